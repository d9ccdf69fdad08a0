namespace Pacifolium.Engine;

/// <summary>Text that cameras see, in its object's x-y plane.</summary>
public sealed class WorldText : Renderer, IText
{
    private readonly TextLayout layout = new();

    public string Text { get; set; } = "";

    /// <summary>The height of a Chinese character, in the object's units. Digits are about three quarters of it.</summary>
    public float FontSize { get; set; } = 1;

    public bool IsBold { get; set; } = true;

    public Color Color { get; set; } = Color.White;

    public TextEffects Effects { get; set; }

    public float LineSpacing { get; set; } = 1;

    /// <summary>The point of the text, or of its box, that lies on the object's position; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>A size that the text wraps and shrinks to stay within.</summary>
    public Vector2? Box { get; set; }

    public override Bounds LocalBounds => Bounds.Around(new((Anchor.Center - Alignment) * Layout.Size, 0), new(Layout.Size, 0));

    private TextLayout Layout =>
        layout.For(new(Text ?? "", FontSize, IsBold, LineSpacing, Box ?? default, Box.HasValue, Box.HasValue));

    protected internal override void Draw(DrawList list) =>
        new TextPainter(list, Layout, default, Alignment, Owner.WorldMatrix).Paint(Color, Effects, Color.White);
}
