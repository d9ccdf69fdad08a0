namespace Pacifolium.Engine;

/// <summary>World axes along which a body cannot move, or about which it cannot turn.</summary>
[Flags]
public enum Frozen3D
{
    None = 0,
    PositionX = 1,
    PositionY = 2,
    PositionZ = 4,
    RotationX = 8,
    RotationY = 16,
    RotationZ = 32,
    Position = PositionX | PositionY | PositionZ,
    Rotation = RotationX | RotationY | RotationZ,

    /// <summary>Keeps the body in the plane of the screen.</summary>
    Depth = PositionZ | RotationX | RotationY,
    All = Position | Rotation,
}
