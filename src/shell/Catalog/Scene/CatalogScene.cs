using Pacifolium.Platform;

namespace Pacifolium.Shell;

/// <summary>The scene data that every layout of the catalog has: its services, its overlays and an empty menu.</summary>
public static class CatalogScene
{
    private const int SoundChannels = 4;
    private const int AboveTheMenu = 10;

    /// <summary>The ways to lay the scene out, by the name that the player gives.</summary>
    public static IReadOnlyDictionary<string, Action<SceneObject>> Layouts { get; } = new Dictionary<string, Action<SceneObject>>
    {
        ["catalog"] = StandardLayout.Build,
        ["v1"] = ShelvesLayout.Build,
        ["v2"] = LagoonLayout.Build,
        ["v3"] = TrackLayout.Build,
        ["v4"] = WashingLineLayout.Build,
        ["v5"] = NightLayout.Build,
        ["grid"] = GridLayout.Build,
    };

    public static void AddTo(Content content, string layout) => content.AddScene(SceneNames.Catalog, Layouts[layout]);

    /// <summary>Builds all but what the menu shows and its corner buttons, which are the layout's to add.</summary>
    public static T Build<T>(SceneObject root, Theme theme)
        where T : CatalogController<T>, new()
    {
        var player = root.Child("Sounds").Add<GestoreSuoni>();
        player.canali = [.. Enumerable.Range(0, SoundChannels).Select(_ => player.Owner.Add<AudioSource>())];

        var catalog = root.Child("Catalog").Add<T>();
        catalog.menu = root.Canvas(name: "Menu");

        // The camera goes with the menu, so that an open toy's own is the only one that draws.
        catalog.menu.Child("MainCamera").Add<Camera>().Background = theme.Page;

        var options = OptionsOverlay.Build(root, catalog);
        (catalog.opzioni, catalog.btn_ReplayObj) = (options.Owner.Require(OptionsOverlay.Name), options.btn_ReplayObj);
        var sharer = catalog.Owner.Add(new ShareMio { subject = "Pacifolium", text = "来一起放松吧 · Come and unwind with me" });
        catalog.TitleText = PausePanel.Build(catalog.opzioni, catalog, theme, sharer, out var pause);
        catalog.pauseLayerPack = [pause];

        var dialogs = catalog.menu.Canvas(AboveTheMenu, "Dialogs");
        catalog.suggestionObj = MenuDialogs.SuggestionPanel(dialogs);
        catalog.ratePrompt = MenuDialogs.RatePrompt(dialogs, catalog.Valuta, catalog.NonValutare);
        catalog.Owner.Add(MenuDialogs.Bulletin(dialogs));
        return catalog;
    }

    /// <summary>Adds the rating button, and the exit and three page buttons that show only when the channel asks for them.</summary>
    public static void AddCornerButtons<T>(SceneObject header, CatalogController<T> catalog)
        where T : CatalogController<T>, new()
    {
        const float Size = 88;
        var left = header.Row("Leaving", spacing: 20).Dock(Anchor.TopLeft, 40, -24);
        catalog.EsciButton = left.RoundButton("Home", Icons.Home, size: Size).OnClick(catalog.Esci);
        left.RoundButton("Rate", Icons.GoldStar, size: Size).OnClick(catalog.ratePrompt.Require<Dialog>().Open);
        var pages = header.Row("Pages", spacing: 20).Dock(Anchor.TopRight, -40, -24);
        catalog.FeedBackButton = pages.RoundButton("Feedback", Icons.Mail, size: Size);
        catalog.MoreGameButton = pages.RoundButton("MoreGames", Icons.Grid, size: Size);
        catalog.PrivateButton = pages.RoundButton("Privacy", Icons.Shield, size: Size);
    }

    /// <summary>Adds the random-toy button at the foot of the menu, over what has been added so far.</summary>
    public static void AddRandomButton<T>(VariantController<T> catalog, Color color)
        where T : VariantController<T>, new() =>
        catalog.menu.PillButton("Random", ("随便玩玩", "Surprise me"), Icons.Dice, color, 480).Pin(Anchor.Bottom, 0, 124)
            .OnClick(catalog.AttivaRandomRangeStartGame);
}
