namespace Pacifolium.Kit;

// The rectangle holds the two open pages, with the spine down its middle.
public sealed partial class PageBook
{
    /// <summary>The inside of the front cover, and of the back cover, round the pages that are pasted there.</summary>
    public Sprite Lining = Sprite.White;

    /// <summary>How far a cover stands out past the pages at its outer edge, its top and its bottom.</summary>
    public (float Side, float Top, float Bottom) Overhang;

    private const float ShadowStrength = 0.36f;

    private readonly LeafPainter painter = new();

    /// <summary>The page that lies at rest on the left, or -1.</summary>
    public int LeftPage => CurrentPage - (from < 0 ? 3 : 1);

    /// <summary>The page that lies at rest on the right, or the number of pages.</summary>
    public int RightPage => CurrentPage + (from > 0 ? 2 : 0);

    /// <summary>Where the right-hand cover lies.</summary>
    public Rect CoverArea =>
        Engine.Rect.Between(PageArea.Min - new Vector2(0, Overhang.Bottom), PageArea.Max + new Vector2(Overhang.Side, Overhang.Top));

    private Rect PageArea => new(0, -Rect.Height / 2, Rect.Width / 2, Rect.Height);

    /// <summary>The page that lay open on the leaf in the air.</summary>
    private int FirstSide => from > 0 ? CurrentPage : CurrentPage - 1;

    protected override void Draw(DrawList list, in Matrix4x4 pose, Color tint)
    {
        DrawAtRest(list, pose, tint, LeftPage, side: -1);
        DrawAtRest(list, pose, tint, RightPage, side: 1);
        if (from == 0)
            return;

        var isCover = IsCover(FirstSide);
        painter.Lay(curve, isCover ? CoverArea : PageArea, from, pose);
        if (!isCover)
            painter.PaintShadow(list, ShadowStrength * MathF.Min(1, 3 * MathF.Sin(MathF.PI * curve.Progress)) * tint.A);
        DrawSide(list, pose, tint, FirstSide, isFirstSide: true);
        DrawSide(list, pose, tint, FirstSide + from, isFirstSide: false);
    }

    private bool IsOutside(int page) => page == 0 || page == Pages.Count - 1;

    private bool IsCover(int page) => page < 2 || page >= Pages.Count - 2;

    private void DrawAtRest(DrawList list, in Matrix4x4 pose, Color tint, int page, int side)
    {
        if (page < 0 || page >= Pages.Count)
            return;
        painter.Lay(default, IsOutside(page) ? CoverArea : PageArea, side, pose);
        painter.Paint(list, Pages[page], isFirstSide: true, hasGutter: !IsOutside(page), tint);
    }

    private void DrawSide(DrawList list, in Matrix4x4 pose, Color tint, int page, bool isFirstSide)
    {
        if (IsCover(page))
        {
            painter.Lay(curve, CoverArea, from, pose);
            painter.Paint(list, IsOutside(page) ? Pages[page] : Lining, isFirstSide, hasGutter: false, tint);
            if (IsOutside(page))
                return;
            painter.Lay(curve, PageArea, from, pose);
        }

        painter.Paint(list, Pages[page], isFirstSide, hasGutter: true, tint);
    }
}
