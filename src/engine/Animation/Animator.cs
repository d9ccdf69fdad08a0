namespace Pacifolium.Engine;

/// <summary>Plays the states of a <see cref="StateGraph"/>. Disabling it freezes the pose; hiding its object starts it over.</summary>
public sealed class Animator : Animated
{
    private readonly HashSet<string> flags = [];
    private readonly HashSet<string> triggers = [];
    private Playhead? playhead;
    private Pose? pose;
    private float fadeSeconds;
    private float fadedSeconds;

    public StateGraph Graph { get; set; } = new();

    public float Speed { get; set; } = 1;

    /// <summary>The shortest fade between states, in seconds. It softens the picture only: a new state is current at once.</summary>
    public float Softness { get; set; }

    /// <summary>The current state's name.</summary>
    public string State => Current.Clip.Name;

    /// <summary>The current state's seconds at normal speed.</summary>
    public float StateLength => Current.Clip.Length;

    /// <summary>Time in the current state over its length; it grows past 1.</summary>
    public float NormalisedTime => Current.Time / StateLength;

    private Playhead Current => playhead ??= new(Graph.States[0]);

    public bool IsIn(string state) => State == state;

    /// <summary>Enters a state. The current one is not restarted, unless a normalised <paramref name="startTime"/> is given.</summary>
    public void Play(string state, float? startTime = null) => FadeTo(state, 0, startTime);

    /// <summary>Like <see cref="Play"/>, blending from the present pose.</summary>
    public void FadeTo(string state, float seconds, float? startTime = null)
    {
        var clip = Graph.Require(state);
        if (clip != Current.Clip || startTime is not null)
            Enter(clip, seconds, startTime ?? 0);
    }

    public void SetFlag(string name, bool isOn) => _ = isOn ? flags.Add(name) : flags.Remove(name);

    /// <summary>Sets a parameter that stays on until a transition uses it.</summary>
    public void Trigger(string name) => triggers.Add(name);

    internal override void Advance(float seconds)
    {
        if (Graph.States.Count == 0)
            return;
        FollowTransition();
        fadedSeconds += seconds * Math.Abs(Speed);
        var weight = fadedSeconds < fadeSeconds ? Ease.InOutSine.At(fadedSeconds / fadeSeconds) : 1;
        Current.Time += seconds * Speed;
        (pose ??= new(Owner)).Show(Current.Clip, Current.Time, weight);
        Current.RaiseEvents(Owner);
    }

    protected override void Disabled()
    {
        if (!Owner.IsActiveInScene)
        {
            (playhead, fadeSeconds) = (null, 0);
            flags.Clear();
            triggers.Clear();
        }
    }

    private void Enter(MotionClip clip, float fade, float startTime)
    {
        playhead = new(clip) { Time = startTime * clip.Length };
        playhead.SkipEarlierEvents();
        (fadeSeconds, fadedSeconds) = (pose is null ? 0 : Math.Max(fade, Softness), 0);
        pose?.BeginFade();
    }

    private void FollowTransition()
    {
        foreach (var way in Graph.Transitions)
        {
            var leavesHere = way.From is null ? way.To != Current.Clip : way.From == Current.Clip;
            if (leavesHere && NormalisedTime >= way.ExitTime && Allows(way))
            {
                Enter(way.To, way.Fade, 0);
                return;
            }
        }
    }

    private bool Allows(StateGraph.Transition way) =>
        way.Parameter is not { } name || (way.IsOn && triggers.Remove(name)) || flags.Contains(name) == way.IsOn;
}
