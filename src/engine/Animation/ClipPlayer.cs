namespace Pacifolium.Engine;

/// <summary>Plays one clip at a time, with no states. A clip that ends or is stopped leaves its pose and is rewound.</summary>
public sealed class ClipPlayer : Animated
{
    private readonly Dictionary<string, Playhead> playheads = [];
    private Playhead? playing;
    private Pose? pose;

    /// <summary>The first is the default one.</summary>
    public MotionClip[] Clips { get; set; } = [];

    /// <summary>Whether the default clip starts whenever the object is shown.</summary>
    public bool PlaysAtOnce { get; set; }

    public bool IsPlaying => playing is not null;

    /// <summary>A clip's time and speed. To scrub: set the time, set the speed to 0 and play.</summary>
    public Playhead this[string clip] =>
        playheads.TryGetValue(clip, out var playhead) ? playhead : playheads[clip] = new(Require(clip));

    /// <summary>Plays a clip, or the default one, on from its playhead.</summary>
    public void Play(string? clip = null)
    {
        var next = this[clip ?? Clips[0].Name];
        if (next != playing)
        {
            Stop();
            playing = next;
            next.SkipEarlierEvents();
        }
    }

    public void Stop()
    {
        playing?.Time = 0;
        playing = null;
    }

    internal override void Advance(float seconds)
    {
        if (playing is not { } head)
            return;
        head.Time += seconds * head.Speed;
        (pose ??= new(Owner)).Show(head.Clip, head.Time);
        head.RaiseEvents(Owner);
        var hasEnded = head.Speed > 0 ? head.Time >= head.Length : head.Speed < 0 && head.Time <= 0;
        if (hasEnded && !head.Clip.Loops && head == playing)
            Stop();
    }

    protected override void Enabled()
    {
        base.Enabled();
        if (PlaysAtOnce && !IsPlaying)
            Play();
    }

    private MotionClip Require(string name) =>
        Clips.FirstOrDefault(clip => clip.Name == name) ?? throw new ArgumentException($"There is no clip \"{name}\".", nameof(name));
}
