namespace Pacifolium.Engine;

/// <summary>Text in a rectangle. It may overflow the rectangle unless it is told to wrap or shrink.</summary>
public sealed class UiText : UiGraphic, IText
{
    private const float ScaleTolerance = 1e-3f;
    private readonly TextLayout layout = new();

    public string Text { get; set; } = "";

    public float FontSize { get; set; } = 40;

    public bool IsBold { get; set; }

    public TextEffects Effects { get; set; }

    public float LineSpacing { get; set; } = 1;

    /// <summary>See <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    public bool Wraps { get; set; }

    public bool ShrinksToFit { get; set; }

    /// <summary>A width that the text shrinks to stay within, whatever its rectangle.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    /// <summary>Where in a one-line text a caret is drawn.</summary>
    internal int? Caret { get; set; }

    protected internal override Rect DrawnArea =>
        new Insets(FontSize + MathF.Max(Layout.Size.X - Rect.Width, 0), MathF.Max(Layout.Size.Y - Rect.Height, 0)).Grow(Rect.Area);

    private TextLayout Layout => LayOut(ShrinksToFit ? Rect.Size : FreeBox, ShrinksToFit);

    private Vector2 FreeBox => new(Wraps ? Rect.Width : MaxWidth, float.PositiveInfinity);

    /// <summary>The room that the text takes, wrapped to the rectangle's width if it wraps.</summary>
    public Vector2 Measure() => LayOut(FreeBox, shrinks: false).Size;

    protected internal override void Draw(DrawList list, in Matrix4x4 pose, Color tint)
    {
        var distortion = new Vector4(pose.M11 - 1, pose.M12, pose.M21, pose.M22 - 1).Length();
        var painter = new TextPainter(list, Layout, Rect.Area, Alignment, pose) { SnapsToPixels = distortion < ScaleTolerance };
        painter.Paint(Color, Effects, tint);
        if (Caret is { } caret)
            list.Quad(null, CaretArea(caret), default, pose, Color * tint);
    }

    private TextLayout LayOut(Vector2 box, bool shrinks) =>
        layout.For(new(Text ?? "", FontSize, IsBold, LineSpacing, box, Wraps, shrinks || float.IsFinite(MaxWidth)));

    private Rect CaretArea(int caret)
    {
        var pen = layout.PenOf(0, Rect.Area, Alignment);
        foreach (var letter in layout.Letters)
            pen.X += letter.Index < caret ? letter.Glyph.Advance * layout.FontSize : 0;
        return new(pen.X, pen.Y - 0.2f * layout.FontSize, 0.07f * layout.FontSize, 1.15f * layout.FontSize);
    }
}
