namespace Pacifolium.FirstToys;

/// <summary>Gives the can and its mist the colour that the board is being sprayed in.</summary>
public sealed class SprayCan : Component
{
    /// <summary>What the board's pure red, green and blue are shown as.</summary>
    public static readonly (Color Red, Color Green, Color Blue) Paints =
        (Color.Hex(0xF2525E), Color.Hex(0x45C470), Color.Hex(0x3A86F0));

    public GraffitiBoardController Board = null!;
    public SpriteRenderer Body = null!;
    public Particles Mist = null!;

    protected override void LateFrame() => Body.Color = Mist.Color = Board.m_CurrentColor switch
    {
        { R: > 0 } => Paints.Red,
        { G: > 0 } => Paints.Green,
        _ => Paints.Blue,
    };
}
