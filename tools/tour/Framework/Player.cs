namespace Pacifolium.Tour;

/// <summary>The person in a play. Every action goes through the window's stand-ins and takes simulated time.</summary>
public sealed partial class Player : IDisposable
{
    private readonly AppOptions options;
    private readonly Audience audience;
    private readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("pacifolium-play-");
    private GameSession session = null!;

    internal Player(AppOptions options, Audience audience)
    {
        (this.options, this.audience) = (options, audience);
        Log.Written += Note;
    }

    internal ErrorList Errors { get; } = new();

    internal bool HasSnapped { get; private set; }

    /// <summary>Simulated time since the play began, restarts included.</summary>
    internal double Seconds { get; private set; }

    /// <summary>Stops a script whose loop never ends.</summary>
    internal double TimeLimit { get; set; } = 30 * 60;

    private StandIns Desk => session.StandIns;

    /// <summary>Quits and launches again on the same preferences, with the play's options or with others.</summary>
    public void Restart(AppOptions? launch = null)
    {
        launch = (launch ?? options) with { Seed = options.Seed, Prefs = options.Prefs };
        GameApp.ResetStaticState();
        (session, soundsHeard) = (new(launch), 0);
        Feel(Device.Current);
        audience.Arrive();
        GameApp.Open(launch);
        Step();
    }

    /// <summary>Lets that many frames pass.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            if ((Seconds += 1.0 / Time.TargetRate) > TimeLimit)
                throw new PlayStopped($"The script is still running after {TimeLimit} simulated seconds.");
            audience.Step(session);
            Listen(Mixer.Current);
            Watchdog.Feed();
        }
    }

    public void Wait(float seconds) => Step(Frames(seconds));

    /// <summary>Takes a picture. With <paramref name="tile"/>, the square around a spot becomes the catalog's tile.</summary>
    public void Snap(string label, bool tile = false, Spot? around = null, float side = 1080)
    {
        var half = new Vector2(MathF.Min(side, Screen.Height) / 2);
        var margin = Vector2.Min(half, Screen.Size / 2);
        var center = Vector2.Clamp((around ?? Spot.Center).OnScreen, margin, Screen.Size - margin);
        HasSnapped = true;
        audience.See(new(label, Rect.Around(center, half * 2), tile));
    }

    /// <summary>The first such component on an active object.</summary>
    public T Find<T>(Predicate<T>? which = null)
        where T : class => FindAll<T>().Find(which ?? (_ => true)) ?? throw new PlayStopped($"No such {typeof(T).Name} is active.");

    public List<T> FindAll<T>()
        where T : class => Scenes.FindAll<T>();

    /// <summary>The first active object of that name; a path goes on from there.</summary>
    public SceneObject Find(string path) => Sight.Named(path);

    /// <summary>Whether an object of that name or path is active.</summary>
    public bool Sees(string path) => Scenes.FindObject(path) is { IsActiveInScene: true };

    void IDisposable.Dispose()
    {
        GameApp.ResetStaticState();
        Log.Written -= Note;
        scratch.Delete(recursive: true);
    }

    private static int Frames(float seconds) => Math.Max(1, (int)MathF.Round(seconds * Time.TargetRate));

    private void Note(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
            Errors.Add(entry.Text);
    }
}
