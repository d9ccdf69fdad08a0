namespace Pacifolium.Engine;

/// <summary>How far each position and normal of a mesh moves at a weight of 100.</summary>
public sealed record BlendShape(Vector3[] Offsets, Vector3[] NormalOffsets);
