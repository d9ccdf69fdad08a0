using System.Reflection;
using Pacifolium.Platform;
using Pacifolium.Shell;
using Names = Pacifolium.Platform.SceneNames;

namespace Pacifolium.App;

/// <summary>Puts every scene and resource together into one game.</summary>
public static class GameApp
{
    private static readonly Assembly[] GameAssemblies =
    [
        .. new[] { "Platform", "Services", "TouchInput", "Shell", "FirstToys", "SecondToys", "MatchGame", "ActionPack", "App" }
            .Select(name => Assembly.Load($"Pacifolium.{name}")),
    ];

    private static StaticState? staticState;

    public static IReadOnlyList<string> Layouts { get; } = [.. CatalogScene.Layouts.Keys];

    public static IEnumerable<string> ToyKeys => BuildContent(new()).Paths
        .Where(path => path.StartsWith(ToyTemplate.Folder, StringComparison.Ordinal)).Select(path => path[ToyTemplate.Folder.Length..]);

    public static IEnumerable<string> SceneNames => BuildContent(new()).SceneNames;

    /// <summary>A process that runs the game more than once calls this before each run, the first included.</summary>
    public static void ResetStaticState()
    {
        if (Runtime.IsRunning)
            Runtime.Current.Dispose();
        staticState ??= new(GameAssemblies.Where(assembly => assembly != typeof(GameApp).Assembly));
        staticState.Restore();
    }

    /// <summary>Makes the runtime. No scene is loaded yet, so that the caller can attach its stand-ins first.</summary>
    public static Runtime Create(AppOptions options)
    {
        var runtime = new Runtime(BuildContent(options), options.Seed, options.Prefs);
        if (options.Channel != null)
            LocalChannel.Attach(options.Channel);
        Runtime.System<MatchGame.DeveloperMode>().IsOn = options.Dev;
        return runtime;
    }

    /// <summary>Opens the first scene in the current runtime.</summary>
    public static void Open(AppOptions options)
    {
        if (options is { Scene: null, Toy: null })
        {
            Scenes.LoadNow(options.Splash ? Names.Splash : Names.Notice);
            return;
        }

        PlatformObjects.Create();
        if (options is { Toy: null, Scene: GameConst.LevelScene })
        {
            Scenes.LoadNow(Names.MatchGame);
            new SceneObject(nameof(LevelShortcut)).Add<LevelShortcut>();
            return;
        }

        Scenes.LoadNow(options.Toy == null ? options.Scene! : Names.Catalog);
        if (options.Toy != null)
            Scenes.Find<ICatalog>()!.CreaScena(options.Toy);
    }

    private static Content BuildContent(AppOptions options)
    {
        var content = new Content();
        foreach (var assembly in GameAssemblies)
            content.Scan(assembly);
        CatalogScene.AddTo(content, options.Layout);
        return content;
    }
}
