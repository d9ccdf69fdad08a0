namespace Pacifolium.SecondToys;

/// <summary>Shakes the rollers while they grind, and draws the fragments down between them.</summary>
public sealed class Chewing : Component
{
    public const float Seconds = 3;

    private const float Shudder = 0.03f;
    private const float Swallowed = 1.1f;

    private Vector3 rest;
    private float elapsed = Seconds;

    public void Begin() => elapsed = 0;

    /// <summary>What a fragment lies on: a jolting bed that sinks into the rollers.</summary>
    public float HeightUnder(Vector3 point)
    {
        var local = point - rest;
        var fromMiddle = MathF.Max(MathF.Abs(local.X), MathF.Abs(local.Z));
        if (fromMiddle > GrinderMachine.Throat)
            return fromMiddle > GrinderMachine.Mouth + 0.3f ? GrinderMachine.FloorY : 100;
        var progress = elapsed / Seconds;
        return GrinderMachine.RollerTop - Swallowed * progress * progress
            + 0.05f * MathF.Sin(elapsed * 38 + local.X * 7 + local.Z * 11);
    }

    protected override void Start() => rest = Owner.Position;

    protected override void Frame()
    {
        if (elapsed >= Seconds || Time.IsStopped)
            return;
        elapsed = MathF.Min(elapsed + Time.Delta, Seconds);
        Owner.Position = rest + Rng.InSphere * Shudder * (1 - elapsed / Seconds);
    }
}
