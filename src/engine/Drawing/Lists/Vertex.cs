namespace Pacifolium.Engine;

/// <summary>A corner of a quad or triangle.</summary>
public readonly record struct Vertex(Vector3 Position, Vector2 Uv, Color Color);
