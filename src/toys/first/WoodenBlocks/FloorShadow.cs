namespace Pacifolium.FirstToys;

/// <summary>Slides along the floor under a block, and fades as the block rises.</summary>
public sealed class FloorShadow : Component
{
    public SceneObject Block = null!;
    public SpriteRenderer Shade = null!;

    private const float FadedAt = 3;

    protected override void LateFrame()
    {
        Owner.At(Block.Position.X, Owner.Position.Y);
        Shade.Color = Shade.Color.WithAlpha(Maths.Clamp01(1 - (Block.Position.Y - Owner.Position.Y) / FadedAt));
    }
}
