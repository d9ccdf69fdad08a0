/*
 * Builds the catalog as one scrolling column with a lane for each entry of CatalogEntry.All. The
 * heading and the corner buttons sit on the field image inside the column, so they scroll away
 * with it. AddLane draws a lane and makes its card the button that opens the entry.
 */
namespace Pacifolium.Shell;

/// <summary>The catalog as a running track: one numbered lane for each toy.</summary>
public static class TrackLayout
{
    private const float LaneHeight = 228;
    private const float Picture = 184;
    /// <summary>
    /// The caption starts at 212 and may reach 752, just short of the Go pill, whose left edge is
    /// at 890 - 36 - 84 = 770.
    /// </summary>
    private const float TextWidth = 540;

    private static readonly Color Cinder = Color.Hex(0xD5604F);

    public static void Build(SceneObject root)
    {
        var theme = new Theme(Cinder, Cinder, Art.Sprite("medal"), ("中场休息", "Half-time"));
        var catalog = CatalogScene.Build<ControllerV3>(root, theme);
        var track = catalog.menu.Scroller("Scroller").AsColumn(0, new(0, 240, 0, 0));
        var field = track.Image("Field", Art.Sprite("infield"));
        field.Icon("Medal", theme.Emblem, 250).Pin(-300, -10);
        field.Label("Title", ("解压运动场", "The unwinding track"), 84, Color.White).Shadowed().Pin(110, -10);
        CatalogScene.AddCornerButtons(field.Owner, catalog);

        foreach (var (i, entry) in CatalogEntry.All().Index())
            AddLane(track.Owner, entry, i + 1, catalog);
        CatalogScene.AddRandomButton(catalog, Palette.Sun);
    }

    private static void AddLane(SceneObject track, CatalogEntry entry, int number, ICatalog catalog)
    {
        var lane = track.Node("Lane").Sized(Screen.Width, LaneHeight);
        // Set 3 below the lane's edge, so the line of 6 straddles the border between two lanes.
        lane.Sheet("Line", Palette.Paper.WithAlpha(0.85f)).Band(Anchor.Bottom, 6, -3);
        lane.Label("Number", $"{number}", 76, Palette.Paper).Bold().Pin(Anchor.Left, 78);

        var card = lane.Card(entry.Key, 890, Picture, radius: 40).Dock(Anchor.Right, -36);
        card.Image("Picture", entry.Picture).Sized(Picture - 20, Picture - 20).Rounded(32, 32).Dock(Anchor.Left, 10);
        card.Label("Caption", entry.Title, 54).Within(TextWidth).Aligned(Anchor.Left).Dock(Anchor.Left, 212);
        // The remainder keeps the colour index in range however many lanes there are.
        card.Pill("Go", 84, 84, Palette.Rainbow[number % Palette.Rainbow.Count]).Dock(Anchor.Right, -36).Icon("Icon", Icons.Play, 46);
        card.Opens(entry, catalog);
    }
}
