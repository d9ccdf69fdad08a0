namespace Pacifolium.FirstToys;

/// <summary>Holds a dart ready while the thrown one is still in the board, so that there is always one to flick.</summary>
public sealed class SpareDart : Component
{
    public Freccette Game = null!;
    public SceneObject Model = null!;

    protected override void LateFrame()
    {
        var isWanted = Game.ombra.IsActive;
        if (isWanted && !Model.IsActive)
            Owner.Scaled(0).TweenScale(1, 0.25f).Eased(Ease.OutBack);
        Model.IsActive = isWanted;
    }
}
