namespace Pacifolium.Engine;

/// <summary>A running sequence of steps. It stops when its object is deactivated or its component destroyed.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator<Wait>> steps = [];
    private Wait wait;
    private double due;
    private int waitedInFrame;

    internal Routine(Component host, IEnumerator<Wait> first)
    {
        Host = host;
        steps.Push(first);
    }

    public bool IsDone { get; private set; }

    internal Component Host { get; }

    public void Stop() => IsDone = true;

    /// <summary>Runs up to the next wait, if the present one ends at this point of the frame.</summary>
    internal void Resume(ResumePoint? point)
    {
        try
        {
            if (point == null || (point == wait.Point && IsWaitOver()))
                RunToNextWait();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Error(exception);
        }
    }

    private bool IsWaitOver()
    {
        var clock = Runtime.Current.Clock;
        if (wait.Point != ResumePoint.Frame)
            return true;
        return clock.Frame > waitedInFrame && clock.Read(wait.IsReal) + Clock.Slack >= due && (wait.Condition?.Invoke() ?? true);
    }

    private void RunToNextWait()
    {
        while (!IsDone)
        {
            if (!steps.Peek().MoveNext())
            {
                steps.Pop();
                IsDone |= steps.Count == 0;
                continue;
            }

            wait = steps.Peek().Current;
            if (wait.Steps == null)
                break;
            steps.Push(wait.Steps);
        }

        var clock = Runtime.Current.Clock;
        (waitedInFrame, due) = (clock.Frame, clock.Read(wait.IsReal) + wait.Length);
    }
}
