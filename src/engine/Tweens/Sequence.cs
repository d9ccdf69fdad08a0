namespace Pacifolium.Engine;

/// <summary>Tweens, rests and calls on one timeline. Each step reads its starting value when its turn comes.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(double Start, Tween Step)> steps = [];
    private double lastStart;
    private double end;

    internal Sequence(SceneObject owner)
        : base(owner)
    {
    }

    private protected override double RoundSeconds => end;

    /// <summary>Adds a step after everything so far.</summary>
    public Sequence Next(Tween step) => At(end, step);

    /// <summary>Adds a step that starts together with the one added last.</summary>
    public Sequence With(Tween step) => At(lastStart, step);

    /// <summary>Adds a step at a time from the sequence's start.</summary>
    public Sequence At(double seconds, Tween step)
    {
        step.IsStep = true;
        steps.Insert(steps.FindLastIndex(other => other.Start <= seconds) + 1, (seconds, step));
        lastStart = seconds;
        end = Math.Max(end, seconds + step.TotalSeconds);
        return this;
    }

    public Sequence Rest(float seconds) => Next(Owner.TweenTimer(seconds));

    public Sequence Call(Action? action) => Next(Owner.TweenTimer(0).Then(action));

    public override Tween Eased(Curve? curve)
    {
        steps.ForEach(entry => entry.Step.Eased(curve));
        return this;
    }

    private protected override void Show(double seconds)
    {
        for (var i = 0; i < steps.Count && IsRunning && steps[i].Start <= seconds + Slack; i++)
            steps[i].Step.AdvanceTo(Math.Max(0, seconds - steps[i].Start));
    }

    private protected override void StartRound() => steps.ForEach(static entry => entry.Step.Rewind());
}
