namespace Pacifolium.ActionPack;

/// <summary>Stands the waiting marble on a tee, once the level has placed it.</summary>
internal sealed class MarbleTee : Component
{
    public LevelFour Level = null!;
    public SceneObject Tee = null!;

    protected override void LateFrame()
    {
        if (Level.select_ball != null)
            Tee.At(Level.glass_ball.Position.WithY(0)).IsActive = true;
    }
}
