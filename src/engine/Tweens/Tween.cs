using System.Runtime.CompilerServices;

namespace Pacifolium.Engine;

/// <summary>A change over time. It runs from the moment it is made, even on an inactive object, and dies with its object.</summary>
public abstract class Tween
{
    // Frame times add up with rounding errors; without this a tween could end one frame late.
    private protected const double Slack = 1e-5;

    private Action? completed;
    private double elapsed;
    private float delay;
    private int rounds = 1;
    private int round;
    private bool isCancelled;

    private protected Tween(SceneObject owner)
    {
        Owner = owner;
        Runtime.System<TweenSystem>().All.Add(this);
    }

    public SceneObject Owner { get; }

    /// <summary>True until it completes, is cancelled or loses its object; a paused or delayed tween counts.</summary>
    public bool IsRunning => !IsComplete && !isCancelled && Owner.IsAlive;

    public bool IsComplete { get; private set; }

    public bool IsPaused { get; set; }

    /// <summary>Seconds from start to completion, with the delay and every round.</summary>
    public double TotalSeconds => rounds == int.MaxValue ? double.PositiveInfinity : delay + (RoundSeconds * rounds);

    internal bool UsesRealTime { get; private set; }

    /// <summary>Set once a sequence has taken over its clock.</summary>
    internal bool IsStep { get; set; }

    private protected abstract double RoundSeconds { get; }

    /// <summary>Paces the change, which is otherwise linear. On a sequence it paces every step added so far.</summary>
    public abstract Tween Eased(Curve? curve);

    /// <summary>Waits first. The starting value is read when the wait is over.</summary>
    public Tween Delayed(float seconds)
    {
        delay = Math.Max(0, seconds);
        return this;
    }

    /// <summary>Ignores the time scale.</summary>
    public Tween InRealTime()
    {
        UsesRealTime = true;
        return this;
    }

    /// <summary>Plays this many times in all, each from the same starting value; without a count, for ever.</summary>
    public Tween Repeated(int times = int.MaxValue)
    {
        rounds = Math.Max(1, times);
        return this;
    }

    /// <summary>Adds something to do on completion. It is not done if the tween is cancelled or its object destroyed.</summary>
    public Tween Then(Action? action)
    {
        completed += action;
        return this;
    }

    /// <summary>Stops where it is, without completing.</summary>
    public void Cancel() => isCancelled = true;

    /// <summary>A task that, like <see cref="Then"/>, finishes only if the tween completes.</summary>
    public Task AsTask()
    {
        var source = new TaskCompletionSource();
        Then(() => source.TrySetResult());
        return IsComplete ? Task.CompletedTask : source.Task;
    }

    /// <summary>Lets a routine <c>yield return</c> a tween, to go on once it is no longer running.</summary>
    public static implicit operator Wait(Tween tween) => Wait.Until(() => !tween.IsRunning);

    public TaskAwaiter GetAwaiter() => AsTask().GetAwaiter();

    internal void Advance(float seconds) => AdvanceTo(elapsed + seconds);

    internal void AdvanceTo(double time)
    {
        elapsed = time;
        if (time + Slack < delay)
            return;
        while (IsRunning)
        {
            var inRound = time - delay - (round * RoundSeconds);
            if (inRound + Slack < RoundSeconds)
            {
                Show(Math.Max(0, inRound));
                return;
            }

            Show(RoundSeconds);
            if (++round < rounds && RoundSeconds > 0)
            {
                StartRound();
            }
            else if (IsRunning)
            {
                IsComplete = true;
                if (completed != null)
                    Guard.Run(completed);
                return;
            }
        }
    }

    internal void Rewind()
    {
        (elapsed, round, IsComplete) = (0, 0, false);
        StartRound();
    }

    private protected abstract void Show(double seconds);

    private protected virtual void StartRound() { }
}
