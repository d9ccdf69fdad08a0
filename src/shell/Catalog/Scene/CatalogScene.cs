using Pacifolium.Platform;

namespace Pacifolium.Shell;

/// <summary>The scene data that every layout of the catalog has: its services, its overlays and an empty menu.</summary>
public static class CatalogScene
{
    private const int SoundChannels = 4;

    /// <summary>The ways to lay the scene out, by the name that the player gives.</summary>
    public static IReadOnlyDictionary<string, Action<SceneObject>> Layouts { get; } = new Dictionary<string, Action<SceneObject>>
    {
        ["catalog"] = StandardLayout.Build,
    };

    public static void AddTo(Content content, string layout) => content.AddScene(SceneNames.Catalog, Layouts[layout]);

    /// <summary>Builds all but what the menu shows and its four buttons, which are the layout's to add.</summary>
    public static T Build<T>(SceneObject root, Color page)
        where T : CatalogController<T>, new()
    {
        var player = root.Child("Sounds").Add<GestoreSuoni>();
        player.canali = [.. Enumerable.Range(0, SoundChannels).Select(_ => player.Owner.Add<AudioSource>())];

        var catalog = root.Child("Catalog").Add<T>();
        catalog.menu = root.Canvas(name: "Menu");

        // The camera goes with the menu, so that an open toy's own is the only one that draws.
        catalog.menu.Child("MainCamera").Add<Camera>().Background = page;

        var options = OptionsOverlay.Build(root, catalog);
        (catalog.opzioni, catalog.btn_ReplayObj) = (options.Owner.Require(OptionsOverlay.Name), options.btn_ReplayObj);
        catalog.TitleText = PausePanel.Build(catalog.opzioni, catalog, out var pause);
        catalog.pauseLayerPack = [pause];
        catalog.suggestionObj = root.Child("Suggestion").Hidden();
        catalog.ratePrompt = root.Child("RatePrompt").Hidden();
        return catalog;
    }

    /// <summary>Adds the exit and the three page buttons, which show only when the channel asks for them.</summary>
    public static void AddChannelButtons<T>(SceneObject header, CatalogController<T> catalog)
        where T : CatalogController<T>, new()
    {
        const float Size = 88;
        catalog.EsciButton = header.RoundButton("Esci", Icons.Home, size: Size).Dock(Anchor.TopLeft, 40, -24).OnClick(catalog.Esci);
        var pages = header.Row("Pages", spacing: 20).Dock(Anchor.TopRight, -40, -24);
        catalog.FeedBackButton = pages.RoundButton("Feedback", Icons.Mail, size: Size);
        catalog.MoreGameButton = pages.RoundButton("MoreGames", Icons.Grid, size: Size);
        catalog.PrivateButton = pages.RoundButton("Privacy", Icons.Shield, size: Size);
    }
}
