namespace Pacifolium.Engine;

/// <summary>What the phone's sensors read.</summary>
/// <param name="Acceleration">In g, gravity included: x right, y towards the phone's top, z out of its screen.</param>
/// <param name="Attitude">How the phone is turned from lying flat.</param>
/// <param name="TurnRate">Radians a second about each axis.</param>
/// <param name="Heading">Degrees clockwise from north.</param>
public readonly record struct Motion(Vector3 Acceleration, Quaternion Attitude, Vector3 TurnRate, float Heading)
{
    public static Motion AtRest => new(new(0, 0, -1), Quaternion.Identity, Vector3.Zero, 0);
}
