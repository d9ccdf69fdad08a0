namespace Pacifolium.Engine;

/// <summary>
/// Keyframed motion for an object and its children, which are named by path ("" is the object itself).
/// Its tracks are added with the methods of <see cref="ClipTracks"/>.
/// </summary>
public sealed class MotionClip : Asset
{
    private readonly List<(float Time, Action<SceneObject> Raise)> events = [];

    public MotionClip(string name, float seconds, bool loops = false)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        (Name, Length, Loops) = (name, seconds, loops);
    }

    public float Length { get; }

    public bool Loops { get; }

    internal List<Track> Tracks { get; } = [];

    /// <summary>Calls the <typeparamref name="T"/> on the animated object, or else on its nearest parent that has one.</summary>
    public MotionClip Event<T>(float time, Action<T> call)
        where T : Component
    {
        events.Insert(events.FindLastIndex(other => other.Time <= time) + 1, (Math.Min(time, Length), Raise));
        return this;

        void Raise(SceneObject animated)
        {
            if (animated.GetAbove<T>() is { } receiver)
                call(receiver);
        }
    }

    /// <summary>Where in the clip a running time falls.</summary>
    internal float Wrap(float time) => Loops ? Maths.Wrap(time, Length) : Math.Clamp(time, 0, Length);

    /// <summary>Raises the events later than <paramref name="after"/>, up to <paramref name="until"/>, in order.</summary>
    internal void RaiseEvents(float after, float until, SceneObject animated)
    {
        var first = Loops ? Math.Max(0, (int)(after / Length) - 1) : 0;
        var last = Loops ? (int)(until / Length) : 0;
        for (var round = first; round <= last; round++)
        {
            foreach (var (time, raise) in events)
            {
                var due = (round * Length) + time;
                if (due > after && due <= until)
                    Guard.Run(raise, animated);
            }
        }
    }
}
