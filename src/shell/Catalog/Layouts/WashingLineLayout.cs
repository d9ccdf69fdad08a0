/*
 * Builds the catalog as lines of three photos hung from a cord, scrolling between a fixed sky and
 * a meadow. Build hangs each photo that AddPhoto makes, tilts it and adds a peg. The place in the
 * line sets the position, while a count over all lines sets the tilt and the peg's colour.
 */
namespace Pacifolium.Shell;

/// <summary>The catalog as snapshots pegged to lines on a fine day.</summary>
public static class WashingLineLayout
{
    private const int PerLine = 3;
    private const float LineHeight = 480;
    private const float Width = 296;
    private const float Pitch = 344;

    /// <summary>How far below the line's top the cord passes at each place.</summary>
    private static readonly float[] Sag = [46, 70, 46];

    /// <summary>
    /// Seven tilts against three photos a line, so a column does not repeat the same tilt from one
    /// line to the next.
    /// </summary>
    private static readonly float[] Tilts = [-4, 1.5f, 3.5f, -2, -2.5f, 5, -5];

    public static void Build(SceneObject root)
    {
        var theme = new Theme(Palette.Mist, Palette.Leaf.Darker(0.12f), Art.Sprite("sun"), ("晒晒太阳", "Sit in the sun"))
        {
            Card = Color.Hex(0xFFFBE6),
        };
        var catalog = CatalogScene.Build<ControllerV4>(root, theme);
        catalog.menu.Image("Sky", Art.Sprite("fine-day")).Fill();
        // The 300 at the foot lets the last line scroll clear of the meadow.
        var lines = catalog.menu.Scroller("Scroller").AsColumn(0, new(0, 300, 0, 0));
        var header = lines.Node("Header").Sized(Screen.Width, 360);
        header.Icon("Sun", theme.Emblem, 250).Pin(-250, -50);
        header.Label("Title", ("晴天相册", "Fine-day album"), 84, Color.Hex(0x2F5D7C)).Pin(100, -55);
        CatalogScene.AddCornerButtons(header, catalog);

        var (cord, peg) = (Art.Sprite("cord"), Art.Sprite("peg"));
        var hung = 0;
        foreach (var row in CatalogEntry.All().Chunk(PerLine))
        {
            var line = lines.Node("Line").Sized(Screen.Width, LineHeight);
            line.Image("Cord", cord).Dock(Anchor.Top);
            for (var i = 0; i < row.Length; i++, hung++)
            {
                // Positions are fixed at -344, 0 and 344, so a short last line fills from the
                // left. The drop follows the cord: 58 at the sides and 82 in the middle.
                var photo = AddPhoto(line, row[i], catalog).Dock(Anchor.Top, (i - 1) * Pitch, -Sag[i] - 12);
                photo.Owner.Turned(0, 0, Tilts[hung % Tilts.Length]);
                // The peg is a child of the photo and so tilts with it.
                photo.Icon("Peg", peg, 96, Palette.Rainbow[hung % Palette.Rainbow.Count]).Pin(Anchor.Top, 0, 8);
            }
        }

        catalog.menu.Image("Meadow", Art.Sprite("meadow")).Dock(Anchor.Bottom).HitsOnlyOpaque = true;
        CatalogScene.AddRandomButton(catalog, Palette.Paper);
    }

    private static UiButton AddPhoto(SceneObject line, CatalogEntry entry, ICatalog catalog)
    {
        var photo = line.Card(entry.Key, Width, 388, Color.White, 8);
        photo.Image("Picture", entry.Picture).Sized(Width - 32, Width - 32).Dock(Anchor.Top, 0, -18);
        photo.Label("Caption", entry.Title, 36).Within(Width - 24).Pin(Anchor.Bottom, 0, 54);
        return photo.Opens(entry, catalog);
    }
}
