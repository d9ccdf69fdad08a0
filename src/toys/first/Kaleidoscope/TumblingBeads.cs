namespace Pacifolium.FirstToys;

/// <summary>The sound of the beads in a turning drum, louder the faster it turns.</summary>
public sealed class TumblingBeads : Component
{
    public Rotazione Drum = null!;
    public SustainedSound Sound = null!;

    private const float LoudestSpeed = 60;

    protected override void Frame() => Sound.Feed(MathF.Abs(Drum.velocita) / LoudestSpeed);
}
