/*
 * Builds the catalog as a scrolling wall of square picture buttons in a grid three cells wide. The
 * games come first, then the toys in blocks of six, each block having one window of double size.
 * AddWindow turns a cell and a span into pixels for both, so Pitch and Gap set the whole mosaic.
 */
namespace Pacifolium.Shell;

/// <summary>The catalog as a mosaic of lit windows under a night sky.</summary>
public static class NightLayout
{
    private const float Gap = 18;
    private const float Pitch = 346;
    private const int Radius = 30;

    /// <summary>The windows of a block of three by three cells. Toys left over at the end get small ones.</summary>
    private static readonly (int Column, int Row, int Span)[] Block =
        [(0, 0, 2), (2, 0, 1), (2, 1, 1), (0, 2, 1), (1, 2, 1), (2, 2, 1)];

    private static readonly Color Night = Color.Hex(0x1B1C38);
    private static readonly Color Dusk = Color.Hex(0x33356A);

    public static void Build(SceneObject root)
    {
        var theme = new Theme(Night, Palette.Violet, Art.Sprite("moon"), ("夜深了", "Rest a while")) { Card = Dusk, Ink = Palette.Paper };
        var catalog = CatalogScene.Build<ControllerV5>(root, theme);
        var wall = catalog.menu.Scroller("Scroller").AsColumn(0, new(0, 240, 0, 0));
        var header = wall.Image("Sky", Art.Sprite("night-sky"));
        header.Icon("Moon", theme.Emblem, 240).Pin(290, -40);
        header.Label("Title", ("晚安玩具", "Toys at bedtime"), 84, Palette.Butter).Pin(-90, -40);
        CatalogScene.AddCornerButtons(header.Owner, catalog);

        // Each game spans 1.5 cells, so two fill the width of three.
        var games = wall.Node("Games").Sized(3 * Pitch, 1.5f * Pitch);
        foreach (var (i, game) in CatalogEntry.Games.Index())
            AddWindow(games, game, new(1.5f * i, 0), 1.5f, catalog);
        catalog.NodeNameCenterV1 = [games];

        foreach (var (i, toys) in CatalogEntry.Toys().Chunk(Block.Length).Index())
        {
            // Fewer than six toys fill rows of three: four toys take (0,0), (1,0), (2,0) and
            // (0,1).
            var cells = toys.Length == Block.Length ? Block : [.. toys.Select((_, n) => (n % 3, n / 3, 1))];
            // Compares references, so only full blocks are mirrored, and of those every second
            // one.
            var isMirrored = cells == Block && i % 2 == 1;
            // The height comes from the last cell, which must therefore lie in the lowest row.
            var block = wall.Node("Block").Sized(3 * Pitch, Pitch * (cells[^1].Row + 1));
            foreach (var (toy, (column, row, span)) in toys.Zip(cells))
                AddWindow(block, toy, new(isMirrored ? 3 - span - column : column, row), span, catalog);
        }

        CatalogScene.AddRandomButton(catalog, theme.Accent.Darker(0.15f));
    }

    private static void AddWindow(SceneObject block, CatalogEntry entry, Vector2 cell, float span, ICatalog catalog)
    {
        // Half the gap goes on each side: a span of 1 gives 328 and a span of 2 gives 674, which
        // is two small windows and the gap between them.
        var size = span * Pitch - Gap;
        var window = block.Image(entry.Key, entry.Picture).Sized(size, size).Rounded(Radius, Radius)
            .Dock(Anchor.TopLeft, cell.X * Pitch + Gap / 2, -cell.Y * Pitch - Gap / 2);
        var sill = window.Sheet("Sill", Dusk.WithAlpha(0.9f)).Band(Anchor.Bottom, 70 + 24 * span).Rounded(0, Radius);
        sill.Label("Caption", entry.Title, 22 + 12 * span, Palette.Paper).Within(size - 48).Aligned(Anchor.Left).Dock(Anchor.Left, 24);
        window.Opens(entry, catalog);
    }
}
