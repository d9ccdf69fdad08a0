using Pacifolium.App;

namespace Pacifolium.Desktop;

/// <summary>Puts the saves, the window, the sound and the game together, and takes them apart in the right order.</summary>
internal static class Launcher
{
    public static int Run(LaunchOptions options)
    {
        WarmUp.Start();
        Log.Written += entry =>
        {
            if (entry.Level != LogLevel.Info || options.App.Dev)
                Console.Error.WriteLine(entry.Text);
        };

        // The first scan loads all of the game's types, which takes about as long as opening the window does.
        var firstScan = Task.Run(() => GameApp.SceneNames);
        using var prefs = OpenPrefs(options.DataFolder);
        using var window = new GameWindow(options.Size, vsync: true);
        using var pipelines = PipelineWarmUp.Start(window, PipelineWarmUp.Helpers);
        var app = options.App with { Prefs = prefs };
        firstScan.Wait();
        var session = new GameSession(app);
        using var runtime = session.Runtime;
        using var renderer = new GlRenderer(window.Gl);
        using var audio = new AudioOut(Mixer.Current);

        Time.UseCalendar(() => DateTime.Now);
        Device.Current.DataFolder = options.DataFolder;
        Device.Current.CacheFolder = Path.Combine(options.DataFolder, "cache");
        Resources.Current.Released += CollectInBackground;
        PhoneFeedback.Attach(Device.Current);
        var loop = new GameLoop(session, window, renderer, audio);
        GameApp.Open(app);
        loop.Run();
        return 0;
    }

    // Play makes so little garbage that closed toys would otherwise pile up before the collector ever ran.
    private static void CollectInBackground() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);

    private static PrefsFile OpenPrefs(string folder)
    {
        try
        {
            return new(folder);
        }
        catch (FolderInUseException exception)
        {
            throw new LaunchException($"{exception.Message} Close it, or choose another folder with --data-dir.");
        }
    }
}
