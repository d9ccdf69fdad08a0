namespace Pacifolium.Engine;

/// <summary>Where one object is in one clip.</summary>
public sealed class Playhead
{
    private float eventsRaisedUntil = -1;

    internal Playhead(MotionClip clip) => Clip = clip;

    public MotionClip Clip { get; }

    public float Length => Clip.Length;

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; set; }

    public float Speed { get; set; } = 1;

    /// <summary>Leaves only the events from the present time on to be raised.</summary>
    internal void SkipEarlierEvents() => eventsRaisedUntil = MathF.BitDecrement(Time);

    internal void RaiseEvents(SceneObject animated)
    {
        var after = eventsRaisedUntil;
        eventsRaisedUntil = Time;
        Clip.RaiseEvents(after, Time, animated);
    }
}
