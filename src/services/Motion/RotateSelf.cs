/// <summary>Spins about the world's axes.</summary>
public sealed class RotateSelf : Component
{
    /// <summary>Degrees a second about each axis.</summary>
    public Vector3 Angle;

    protected override void Frame() => Owner.Rotation = Quaternion.Euler(Angle * Time.Delta) * Owner.Rotation;
}
