using Pacifolium.App;

// The game keeps static state, so one process runs one test at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Pacifolium.Tests;

/// <summary>Gives each test a fresh runtime, and fails it on any error in the log that it did not take.</summary>
public abstract class RuntimeTest : IDisposable
{
    protected RuntimeTest()
    {
        GameApp.ResetStaticState();
        Runtime = new();
        Log.Written += Logged.Add;
    }

    protected Runtime Runtime { get; private set; }

    protected List<LogEntry> Logged { get; } = [];

    public virtual void Dispose()
    {
        Runtime.Dispose();
        Log.Written -= Logged.Add;
        Assert.Empty(TakeErrors());
    }

    /// <summary>Builds an object the way scene data does: nothing wakes until all of it has its fields.</summary>
    protected static SceneObject Build(Action<SceneObject> build) => Template.Of("Test", build).Instantiate();

    /// <summary>Replaces the empty runtime by the whole game.</summary>
    protected void StartGame(AppOptions options, Action? beforeOpening = null)
    {
        GameApp.ResetStaticState();
        Runtime = GameApp.Create(options);
        beforeOpening?.Invoke();
        GameApp.Open(options);
    }

    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Runtime.Step();
    }

    protected void Run(float seconds) => Step((int)MathF.Round(seconds * Time.TargetRate));

    protected List<string> TakeErrors()
    {
        var errors = Logged.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Text).ToList();
        Logged.RemoveAll(entry => entry.Level == LogLevel.Error);
        return errors;
    }
}
