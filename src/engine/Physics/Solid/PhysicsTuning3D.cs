namespace Pacifolium.Engine;

/// <summary>Makes 3D physics finer for as long as its object is active. Of several, the last one enabled holds.</summary>
public sealed class PhysicsTuning3D : Component
{
    public const float DefaultScale = 4;
    public const int DefaultSplits = 2;

    /// <summary>Resting bodies sink in by 0.01 over this. Raise it for things under 0.2 across; no other number changes.</summary>
    public float Scale { get; set; } = DefaultScale;

    /// <summary>How many pieces each step is cut into. More steadies stacks and chains, and costs as many times more.</summary>
    public int Splits { get; set; } = DefaultSplits;

    protected override void Enabled() => Runtime.System<SolidSpace>().Tunings.Add(this);

    protected override void Disabled() => Runtime.System<SolidSpace>().Tunings.Remove(this);
}
