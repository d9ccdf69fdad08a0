/// <summary>Spins about its own z axis.</summary>
public sealed class Rotazione : Component
{
    /// <summary>Degrees a second.</summary>
    public float velocita;

    protected override void Frame() => Owner.TurnLocally(new(0, 0, velocita * Time.Delta));
}
