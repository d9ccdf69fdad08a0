/*
 * Queues a sprite for drawing with its tint, flips and optional stretch, building both bounds and
 * drawing from the same Area and Mirror so that they agree.
 */
namespace Pacifolium.Engine;

/// <summary>Shows a sprite in its object's x-y plane.</summary>
public sealed class SpriteRenderer : Renderer, ITinted
{
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    /// <summary>A size to stretch the sprite to; a sliced sprite keeps its border.</summary>
    public Vector2? Size { get; set; }

    public override Bounds LocalBounds
    {
        get
        {
            var area = Area;
            var size = new Vector3(area.Width, area.Height, 0);
            // Flipping about the pivot moves only the centre: an area from X = 0 to 2 is centred
            // on 1, or on -1 with FlipX.
            return Bounds.Around((new Vector3(area.X, area.Y, 0) + size / 2) * Mirror, size);
        }
    }

    private Vector3 Mirror => new(FlipX ? -1 : 1, FlipY ? -1 : 1, 1);

    private Rect Area => Sprite is not null && Size is { } size
        ? new Rect(-Sprite.Pivot.X * size.X, -Sprite.Pivot.Y * size.Y, size.X, size.Y)
        : Sprite?.Area ?? default;

    protected internal override void Draw(DrawList list)
    {
        // Mirroring comes first in the product, so it happens in local space, before the object's
        // own rotation.
        if (Sprite is not null)
            list.Sprite(Sprite, Area, Matrix4x4.CreateScale(Mirror) * Owner.WorldMatrix, Color, Sprite.Size.X / Sprite.PixelSize.X);
    }
}
