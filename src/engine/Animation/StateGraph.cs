namespace Pacifolium.Engine;

/// <summary>An animator's states, each named by its clip, and the ways between them. The first state is the starting one.</summary>
public sealed class StateGraph(params MotionClip[] states) : Asset
{
    /// <summary>As the state to leave: whichever is current, other than the one to enter.</summary>
    public const string Any = "*";

    public IReadOnlyList<MotionClip> States { get; } = states;

    internal List<Transition> Transitions { get; } = [];

    /// <summary>Goes on when a flag has a value or a trigger is set; with <paramref name="exitTime"/>, no sooner than that.</summary>
    public StateGraph When(string parameter, string from, string to, bool isOn = true, float exitTime = 0, float fade = 0)
    {
        Transitions.Add(new(from == Any ? null : Require(from), Require(to), parameter, isOn, exitTime, fade));
        return this;
    }

    /// <summary>Goes on by itself once a state has played to its end, or to a normalised <paramref name="exitTime"/>.</summary>
    public StateGraph After(string from, string to, float exitTime = 1, float fade = 0)
    {
        Transitions.Add(new(Require(from), Require(to), null, true, exitTime, fade));
        return this;
    }

    internal MotionClip Require(string name)
    {
        foreach (var state in states)
        {
            if (state.Name == name)
                return state;
        }

        throw new ArgumentException($"There is no animator state \"{name}\".", nameof(name));
    }

    internal sealed record Transition(MotionClip? From, MotionClip To, string? Parameter, bool IsOn, float ExitTime, float Fade);
}
