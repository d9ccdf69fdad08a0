namespace Pacifolium.Engine;

/// <summary>One run of a game: its scenes, clock and systems, advanced a frame at a time. One exists at a time.</summary>
public sealed class Runtime : IDisposable
{
    private static Runtime? current;
    private readonly List<RuntimeSystem> systems = [];
    private readonly MainThreadContext mainThread = new();
    private readonly SynchronizationContext? outerContext = SynchronizationContext.Current;

    public Runtime(Content? content = null, int seed = 1, IPrefsStore? prefs = null)
    {
        current?.Dispose();
        current = this;
        Content = content ?? new();
        Random = new(seed);
        Prefs = new(prefs);
        SynchronizationContext.SetSynchronizationContext(mainThread);
    }

    /// <summary>Raised at the point in each frame where the picture is taken.</summary>
    public event Action? Drawing;

    public static Runtime Current => current ?? throw new InvalidOperationException("No runtime is running.");

    public static bool IsRunning => current != null;

    /// <summary>Where the window's events go in.</summary>
    public InputFeed Feed { get; } = new();

    public Content Content { get; }

    /// <summary>The systems that have been asked for so far, oldest first.</summary>
    public IReadOnlyList<RuntimeSystem> Systems => systems;

    internal Clock Clock { get; } = new();
    internal InputState Input { get; } = new();
    internal World World { get; } = new();
    internal Scheduler Scheduler { get; } = new();
    internal RoutineRunner Routines { get; } = new();
    internal Random Random { get; }
    internal PrefsTable Prefs { get; }

    /// <summary>The current run's instance of a system, made on first use.</summary>
    public static T System<T>()
        where T : RuntimeSystem, new()
    {
        if (Slot<T>.Owner != Current)
        {
            (Slot<T>.Value, Slot<T>.Owner) = (new(), Current);
            Current.systems.Add(Slot<T>.Value);
        }

        return Slot<T>.Value!;
    }

    /// <summary>Simulates one frame.</summary>
    public void Step()
    {
        SynchronizationContext.SetSynchronizationContext(mainThread);
        Clock.BeginFrame();
        Input.BeginFrame(Feed);
        World.FinishLoads();
        Scheduler.RunStarts();
        Each(static system => system.BeginFrame());
        while (Clock.BeginPhysicsStep())
        {
            Scheduler.RunPhysicsSteps();
            Each(static system => system.StepPhysics());
            Routines.Resume(ResumePoint.PhysicsStep);
            Clock.EndPhysicsStep();
        }

        Each(static system => system.AfterPhysics());
        Each(static system => system.DeliverPointer());
        Scheduler.RunFrames();
        Routines.Resume(ResumePoint.Frame);
        Each(static system => system.Advance());
        mainThread.RunPosted();
        Each(static system => system.Animate());
        Scheduler.RunLateFrames();
        World.DestroyDoomed();
        Each(static system => system.Settle());
        Drawing?.Invoke();
        Routines.Resume(ResumePoint.EndOfFrame);
        Prefs.HandOver();
    }

    /// <summary>Tells every component that the app went to the background, or came back.</summary>
    public void SetPaused(bool paused)
    {
        foreach (var component in Scenes.FindAll<Component>())
            component.NotifyPaused(paused);
        Prefs.HandOver();
    }

    public void Dispose()
    {
        if (current != this)
            return;
        foreach (var component in Scenes.FindAll<Component>())
            component.NotifyQuitting();
        World.DestroyEverything();
        Each(static system => system.Shutdown());
        Prefs.HandOver();
        SynchronizationContext.SetSynchronizationContext(outerContext);
        current = null;
    }

    private void Each(Action<RuntimeSystem> phase)
    {
        for (var i = 0; i < systems.Count; i++)
            Guard.Run(phase, systems[i]);
    }

    private static class Slot<T>
    {
        public static Runtime? Owner;
        public static T? Value;
    }
}
