namespace Pacifolium.FirstToys;

/// <summary>Rounds off the ribbon where its cut-off leaves it open.</summary>
public sealed class PasteTip : Component
{
    public Toothpaste Tube = null!;
    public Spline Path = null!;

    protected override void LateFrame() =>
        (Owner.Position, Owner.Rotation) = PasteRibbon.PoseAt(Path, Tube.pastaUscita / Tube.pastaDentro);
}
