namespace Pacifolium.Engine;

/// <summary>The local axis along which a capsule or a cylinder lies.</summary>
public enum Axis3D
{
    X,
    Y,
    Z,
}
