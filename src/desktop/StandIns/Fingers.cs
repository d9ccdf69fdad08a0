namespace Pacifolium.Desktop;

/// <summary>The fingers that the mouse, the keys and a touch screen have put down.</summary>
internal sealed class Fingers(InputFeed feed)
{
    private const int MostPinned = 8;

    private readonly Dictionary<(Source Source, long Id), long> down = [];
    private readonly List<long> pinned = [];
    private long nextNumber;

    public enum Source { Mouse, Key, Screen }

    public void Press(Source source, long id, Vector2 position)
    {
        if (down.TryAdd((source, id), nextNumber))
            feed.FingerDown(nextNumber++, position);
    }

    public void Move(Source source, long id, Vector2 position)
    {
        if (down.TryGetValue((source, id), out var number))
            feed.FingerMove(number, position);
    }

    /// <summary>A pinned finger stays where it is until <see cref="Unpin"/>, and its source is free to press another.</summary>
    public void Release(Source source, long id, bool pin = false)
    {
        if (!down.Remove((source, id), out var number))
            return;
        if (pin && pinned.Count < MostPinned)
            pinned.Add(number);
        else
            feed.FingerUp(number);
    }

    public void Unpin()
    {
        foreach (var number in pinned)
            feed.FingerUp(number);
        pinned.Clear();
    }

    public void LiftAll()
    {
        pinned.AddRange(down.Values);
        down.Clear();
        Unpin();
    }
}
