namespace Pacifolium.ActionPack;

/// <summary>Shows a piece that belongs to this object with it, and lets the piece fall when this object is broken away.</summary>
public sealed class DropsWhenGone : Component
{
    public Tumble Piece = null!;
    public Vector3 Push;

    protected override void Enabled() => Piece.Owner.IsActive = true;

    protected override void Disabled()
    {
        if (Piece.Owner.IsActive)
            Piece.Begin(Push);
    }
}
