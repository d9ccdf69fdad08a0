namespace Pacifolium.Engine;

/// <summary>Takes events from outside, in logical pixels, and keeps them in order for the coming frames.</summary>
public sealed class InputFeed
{
    internal enum Kind { FingerDown, FingerMove, FingerUp, FingerCancel, Hover, ButtonDown, ButtonUp, KeyDown, KeyUp, Wheel, Text }

    public Motion Motion { get; set; } = Motion.AtRest;

    internal Queue<Event> Events { get; } = [];

    /// <summary><paramref name="source"/> is any number that tells this finger from the others that are down.</summary>
    public void FingerDown(long source, Vector2 position) => Events.Enqueue(new(Kind.FingerDown, source, position));

    public void FingerMove(long source, Vector2 position) => Events.Enqueue(new(Kind.FingerMove, source, position));

    public void FingerUp(long source, bool cancelled = false) => Events.Enqueue(new(cancelled ? Kind.FingerCancel : Kind.FingerUp, source));

    /// <summary>The mouse moved. It is the pointer while no finger is down.</summary>
    public void Hover(Vector2 position) => Events.Enqueue(new(Kind.Hover, 0, position));

    /// <summary>A mouse button that is not standing in for a finger: 0 left, 1 right, 2 middle.</summary>
    public void Button(int button, bool down) => Events.Enqueue(new(down ? Kind.ButtonDown : Kind.ButtonUp, button));

    public void Key(Key key, bool down) => Events.Enqueue(new(down ? Kind.KeyDown : Kind.KeyUp, (long)key));

    /// <summary>Notches; positive y is away from the player.</summary>
    public void Wheel(Vector2 notches) => Events.Enqueue(new(Kind.Wheel, 0, notches));

    public void Text(string typed) => Events.Enqueue(new(Kind.Text, 0, Text: typed));

    internal readonly record struct Event(Kind Kind, long Source, Vector2 Value = default, string Text = "");
}
