/*
 * Builds the catalog as sideways pages of round buttons, with a row of dots to show and choose the
 * page. Build splits the toys into pages, fills each from Places, and puts the games on the first
 * page above its five toys. PageView has to be attached before AddDots runs, because the dots bind
 * to its pageTo.
 */
namespace Pacifolium.Shell;

/// <summary>The catalog as pages of bubbles under water, swiped sideways.</summary>
public static class LagoonLayout
{
    private const float Bubble = 236;
    /// <summary>
    /// Used twice in Build, for PageView and for the wheel step, and the two must agree.
    /// </summary>
    private const float Sensitivity = 0.8f;
    private const int ToysBesideGames = 5;

    /// <summary>Rows of three and two, from the page's middle. The first page gives the upper half to the games.</summary>
    private static readonly Vector2[] Places =
    [
        new(-340, 545), new(0, 545), new(340, 545), new(-170, 215), new(170, 215),
        new(-340, -115), new(0, -115), new(340, -115), new(-170, -445), new(170, -445),
    ];

    private static readonly Color Deep = Color.Hex(0x17566E);

    public static void Build(SceneObject root)
    {
        var theme = new Theme(Palette.Sky, Palette.Sky, Art.Sprite("fish"), ("冒个泡", "Come up for air")) { Card = Color.Hex(0xEEFAFC) };
        var catalog = CatalogScene.Build<ControllerV2>(root, theme);
        var menu = catalog.menu;
        menu.Image("Water", Art.Sprite("lagoon")).Fill();
        menu.Label("Title", ("泡泡湾", "Bubble bay"), 72, Deep).Pin(Anchor.Top, 0, -180);

        var toys = CatalogEntry.Toys().ToArray();
        // With 23 toys the pages hold 5, 10 and 8. The first page exists even when there are no
        // toys, so the games have a place to go.
        CatalogEntry[][] pages = [[.. toys.Take(ToysBesideGames)], .. toys.Skip(ToysBesideGames).Chunk(Places.Length)];
        var pager = menu.Pager("Scroller", [.. pages.Select((_, i) => $"Page{i}")]);

        // With the push that a release adds, one notch of the wheel comes to exactly one page.
        (pager.HasInertia, pager.WheelStep) = (false, pager.WheelStep / (1 + Sensitivity));
        catalog.pageView = pager.Owner.Add(new PageView { sensitivity = Sensitivity });
        for (var page = 0; page < pages.Length; page++)
        {
            // The first page uses the last five places, at heights -115 and -445. Zip stops at the
            // shorter side, so a part-filled page leaves its last places empty.
            foreach (var (toy, place) in pages[page].Zip(page == 0 ? Places[^ToysBesideGames..] : Places))
                AddBubble(pager.Content.Owner.Children[page], toy, Bubble, catalog).Pin(place.X, place.Y);
        }

        var games = pager.Content.Owner.Children[0].Node("Games").Pin(0, 400);
        // Two games land at -245 and 245; a third would break the centring.
        foreach (var (i, game) in CatalogEntry.Games.Index())
            AddBubble(games, game, 410, catalog).Pin(490 * i - 245, 0);
        catalog.NodeNameCenter = [games];

        AddDots(catalog, pages.Length);
        CatalogScene.AddCornerButtons(menu, catalog);
        CatalogScene.AddRandomButton(catalog, Palette.Amber);
    }

    private static UiButton AddBubble(SceneObject page, CatalogEntry entry, float size, ICatalog catalog)
    {
        // A corner radius of half the size makes the picture a circle.
        var picture = page.Image(entry.Key, entry.Picture).Sized(size, size).Rounded(size / 2, size / 2);
        picture.Icon("Skin", Art.Sprite("bubble"), size * 1.11f);
        picture.Pill("Tag", 276, 92, Deep.WithAlpha(0.88f)).Pin(Anchor.Bottom, 0, -26)
            .Label("Caption", entry.Title, 32, Palette.Paper).Within(232);
        return picture.Opens(entry, catalog);
    }

    private static void AddDots(ControllerV2 catalog, int pageCount)
    {
        var dots = catalog.menu.Row("Dots", 36).Pin(Anchor.Bottom, 0, 262);
        // Makes DotCount dots whatever the number of pages and hides the surplus, so point keeps
        // one Lit entry for each index.
        for (var i = 0; i < ControllerV2.DotCount; i++)
        {
            var dot = dots.Pill($"Dot{i}", 28, 28, Color.White.WithAlpha(0.55f));
            (dot.Reach, dot.Owner.IsActive) = (18, i < pageCount);
            // The index goes in as an argument, so each dot keeps its own; a lambda would share
            // the loop's i.
            dot.Button().OnClick(catalog.pageView.pageTo, i);
            catalog.point.Add(dot.Pill("Lit", 42, 42, Palette.Sun).Owner);
        }

        catalog.pageChanged(0);
    }
}
