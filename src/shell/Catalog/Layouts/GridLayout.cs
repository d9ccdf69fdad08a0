using KVB;

namespace Pacifolium.Shell;

/// <summary>The catalog as rows of icons, which the games table fills and a list recycles.</summary>
public static class GridLayout
{
    /// <summary>Screen pixels to each unit of the list, whose rows have a fixed height in its own units.</summary>
    private const float Zoom = 3;
    private const float Icon = 244;
    private const float BarHeight = 136;

    public static void Build(SceneObject root)
    {
        var theme = Theme.Standard with { Page = Palette.Lilac.Lighter(0.45f), Accent = Palette.Violet };
        var catalog = CatalogScene.Build<Controller>(root, theme);
        var scroller = catalog.menu.Scroller("Scroller").Fill(new(0, 40, 0, BarHeight));
        var width = Screen.Width / Zoom;
        catalog.ContainerLayout = scroller.Content.Owner.Sized(width, 0).Dock(Anchor.Top).Scaled(Zoom);

        var row = scroller.Node("Row").Sized(width, GameList.RowHeight).Hidden().Add<GameItems>();
        row.Filled.Add(ShowCaption);
        foreach (var (i, name) in new[] { "btn_left", "btn_center", "btn_right" }.Index())
            AddButton(row.Owner, name).Pin((i - 1) * 112, 14);

        // The controller dresses the logo as it wakes, before the list copies this row.
        var title = row.Card("title", 920, 270, radius: 64).Owner.Scaled(1 / Zoom);
        catalog.Logoimage_object = title.Icon("Logo", Brand.Logo).Sized(640, 184).Pin(-70, 0).Owner;
        title.RoundButton("Esci", Icons.Replay, Palette.Violet).Dock(Anchor.Right, -44);
        scroller.Owner.Add(new GameList { m_Scroller = scroller.Owner.Add<UiListView>(), item = row });

        catalog.menu.Sheet("Foot", Palette.Violet).Band(Anchor.Bottom, 40);
        var bar = catalog.menu.Sheet("Bar", Palette.Violet).Band(Anchor.Top, BarHeight);
        bar.Label("Title", ("全部玩具", "All toys"), 46, Color.White);
        CatalogScene.AddCornerButtons(bar.Owner, catalog);

        // The list sets its own length, so the length that the game mode asks for goes to an empty page.
        catalog.MenuRect = catalog.menu.Node("Page").Fill();
        ToyHint.AddTo(catalog);
    }

    private static UiButton AddButton(SceneObject row, string name)
    {
        var icon = row.Image(name).Sized(Icon, Icon).Rounded(60, 60).Shadowed(60, 0.22f);
        icon.Owner.Scaled(1 / Zoom);
        icon.Label("Caption", ("", ""), 36).Within(316).Pin(Anchor.Bottom, 0, -54);
        return icon.Button();
    }

    private static void ShowCaption(SceneObject button, Config_Games game)
    {
        var title = CatalogEntry.Find(game.obj)?.Title ?? new(game.gname, "");
        button.Require("Caption").Require<UiText>().Text = title.Chinese;
        button.Require("Caption/English").Require<UiText>().Text = title.English;
    }
}
