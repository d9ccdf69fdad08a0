/*
 * Holds single and repeating calls and, at each Advance, runs those that are due by the real or
 * the scaled clock; calls that are over are only marked, then removed together at the end.
 */
namespace Pacifolium.Engine;

/// <summary>Calls that wait for their time. Each runs on until its owner is destroyed, active or not.</summary>
internal sealed class DelayedCalls : RuntimeSystem
{
    private readonly List<Call> calls = [];

    public void Add(Entity owner, Action action, float seconds, float period, bool real) =>
        calls.Add(new(owner, action, period, real) { Due = Runtime.Current.Clock.Read(real) + seconds });

    public void Cancel(Entity owner, Action? action)
    {
        foreach (var call in calls)
            call.IsOver |= call.Matches(owner, action);
    }

    protected internal override void Advance()
    {
        var clock = Runtime.Current.Clock;
        // The count is taken beforehand, so a call added by a running action waits for the next
        // Advance.
        for (int i = 0, count = calls.Count; i < count; i++)
        {
            var call = calls[i];
            call.IsOver |= !call.Owner.IsAlive;
            if (call.IsOver || clock.Read(call.IsReal) + Clock.Slack < call.Due)
                continue;
            // Due and IsOver are settled before the action runs, so that an action can cancel its
            // own repetition.
            call.Due += call.Period;
            call.IsOver = call.Period <= 0;
            Guard.Run(call.Action);
        }

        calls.RemoveAll(static call => call.IsOver);
    }

    private sealed record Call(Entity Owner, Action Action, float Period, bool IsReal)
    {
        public double Due { get; set; }
        public bool IsOver { get; set; }

        public bool Matches(Entity owner, Action? action) =>
            !IsOver && ReferenceEquals(Owner, owner) && (action == null || Action == action);
    }
}
