namespace Pacifolium.Engine;

/// <summary>A run of a mesh's <see cref="Mesh.Triangles"/> entries that is drawn with one material.</summary>
public readonly record struct SubMesh(int Start, int Count);
