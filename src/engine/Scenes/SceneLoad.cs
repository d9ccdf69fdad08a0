namespace Pacifolium.Engine;

/// <summary>A change of scenes that happens at the head of the next frame, or of the first one that is allowed to.</summary>
public sealed class SceneLoad
{
    private const float ReadyProgress = 0.9f;
    private readonly TaskCompletionSource done = new();
    private readonly Action change;

    internal SceneLoad(Action change) => this.change = change;

    public bool MayActivate { get; set; } = true;

    /// <summary>0 at first, 0.9 while activation is held back, 1 when done.</summary>
    public float Progress { get; private set; }

    public Task Done => done.Task;

    internal bool TryFinish()
    {
        Progress = ReadyProgress;
        if (!MayActivate)
            return false;
        try
        {
            change();
            Progress = 1;
            done.SetResult();
        }
        catch (Exception exception)
        {
            Log.Error(exception);
            done.SetException(exception);
        }

        return true;
    }
}
