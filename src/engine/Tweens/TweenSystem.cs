namespace Pacifolium.Engine;

/// <summary>Advances every tween, oldest first, so that of two on one property the newer shows.</summary>
internal sealed class TweenSystem : RuntimeSystem
{
    public List<Tween> All { get; } = [];

    protected internal override void Advance()
    {
        // A tween that a callback starts waits for the next frame.
        for (int i = 0, count = All.Count; i < count; i++)
        {
            if (All[i] is { IsRunning: true, IsStep: false, IsPaused: false } tween)
                Advance(tween);
        }

        All.RemoveAll(static tween => !tween.IsRunning || tween.IsStep);
    }

    private static void Advance(Tween tween)
    {
        try
        {
            tween.Advance(tween.UsesRealTime ? Time.RealDelta : Time.Delta);
        }
        catch (Exception exception)
        {
            tween.Cancel();
            Log.Error(exception);
        }
    }
}
