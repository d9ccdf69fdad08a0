namespace Pacifolium.Engine;

/// <summary>A sprite stretched over a rectangle, or a plain colour without one. A sliced sprite keeps its border.</summary>
public class UiImage : UiGraphic
{
    private static readonly List<Vector2> Shape = [];
    private static readonly List<Vertex> Quads = [];

    public UiImage() => BlocksPointer = true;

    public Sprite? Sprite { get; set; }

    public UiShadow? Shadow { get; set; }

    /// <summary>The sprite is fitted inside the rectangle instead of stretched.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>The part that is shown, 0..1. A sliced sprite is shortened rather than cut, so a bar keeps its round end.</summary>
    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1;

    public FillStyle FillStyle { get; set; }

    /// <summary>Rounds the two upper corners of an unsliced, wholly filled image, such as a picture on a card.</summary>
    public float TopRadius { get; set; }

    public float BottomRadius { get; set; }

    /// <summary>Presses go through where the sprite is transparent.</summary>
    public bool HitsOnlyOpaque { get; set; }

    protected internal override Rect DrawnArea => Shadow is { } shadow ? ((Insets)(shadow.Spread + shadow.Drop)).Grow(Area) : Area;

    private Rect Area
    {
        get
        {
            if (!KeepsAspect || Sprite is null)
                return Rect.Area;
            var fit = Rect.Size / Sprite.PixelSize;
            return Engine.Rect.Around(Rect.Area.Center, Sprite.PixelSize * MathF.Min(fit.X, fit.Y));
        }
    }

    /// <summary>Gives the rectangle the size of the sprite's art.</summary>
    public void UseNativeSize() => Rect.Size = Sprite?.PixelSize ?? Rect.Size;

    public override bool Covers(Vector2 screenPoint) => HitsOnlyOpaque && Sprite is not null
        ? Sprite.AlphaAt((Rect.ScreenToLocal(screenPoint) - Area.Min) / Area.Size) >= 0.5f
        : base.Covers(screenPoint);

    protected internal override void Draw(DrawList list, in Matrix4x4 pose, Color tint)
    {
        var (area, sprite) = (Area, Sprite ?? Sprite.White);
        if (FillAmount <= 0 || area.IsEmpty)
            return;
        if (Shadow is not null)
            list.Sprite(Shadow.Sprite, Shadow.Under(area), pose, Shadow.Color.WithAlpha(Shadow.Color.A * Color.A * tint.A));
        if (sprite.Border != Vector4.Zero && FillStyle < FillStyle.Clockwise)
        {
            var part = ImageShapes.StraightFill(FillStyle, FillAmount);
            var shown = Engine.Rect.Between(area.Min + part.Min * area.Size, area.Min + part.Max * area.Size);
            list.Sprite(sprite, shown, pose, Color * tint);
            return;
        }

        BuildQuads(area, sprite.Region);
        var stretch = area.Size / sprite.PixelSize * new Vector2(pose.X.AsVector3().Length(), pose.Y.AsVector3().Length());
        var texture = sprite.TextureFor(sprite.PixelSize.X * MathF.Max(stretch.X, stretch.Y) * list.PixelScale);
        for (var i = 0; i + 3 < Quads.Count; i += 4)
            list.Quad(texture, Placed(i, pose, tint), Placed(i + 1, pose, tint), Placed(i + 2, pose, tint), Placed(i + 3, pose, tint));
    }

    private static Vertex Placed(int index, in Matrix4x4 pose, Color tint) =>
        new(Vector3.Transform(Quads[index].Position, pose), Quads[index].Uv, Quads[index].Color * tint);

    private void BuildQuads(Rect area, Rect region)
    {
        Shape.Clear();
        if (FillAmount < 1)
            ImageShapes.AddFill(Shape, FillStyle, FillAmount);
        else
            ImageShapes.AddRounded(Shape, new Vector2(BottomRadius) / area.Size, new Vector2(TopRadius) / area.Size);

        Quads.Clear();
        foreach (var point in Shape)
            Quads.Add(new(new(area.Min + point * area.Size, 0), region.Min + point * region.Size, Color));
        if (Owner.Get<IUiImageEffect>() is { } effect and Component { IsEnabled: true })
            effect.ModifyMesh(Quads);
    }
}
