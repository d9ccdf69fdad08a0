namespace Pacifolium.ActionPack;

/// <summary>Keeps a piece of the set alive: it swings about its resting pose.</summary>
public sealed class Sway : Component
{
    public Vector3 Shift;
    public Vector3 Turn;
    public float Swell;
    public float Seconds = 2;

    /// <summary>The share of a swing by which it is ahead of others.</summary>
    public float Phase;

    private Vector3 position;
    private Quaternion rotation;
    private Vector3 scale;

    protected override void Start() => (position, rotation, scale) = (Owner.LocalPosition, Owner.LocalRotation, Owner.LocalScale);

    protected override void Frame()
    {
        var swing = MathF.Sin((Time.Now / Seconds + Phase) * MathF.Tau);
        if (Shift != default)
            Owner.LocalPosition = position + Shift * swing;
        if (Turn != default)
            Owner.LocalRotation = rotation * Quaternion.Euler(Turn * swing);
        if (Swell != 0)
            Owner.LocalScale = scale * (1 + Swell * swing);
    }
}
