using Source = Pacifolium.Desktop.Fingers.Source;

namespace Pacifolium.Desktop;

/// <summary>
/// Turns what happens at a desk into what a phone would sense. It needs no window, so plays and tests
/// take the same path as a player. Positions are logical pixels.
/// </summary>
public sealed class StandIns(InputFeed feed)
{
    private static readonly Vector2 LowerLeft = new(0.15f, 0.2f);
    private static readonly Vector2 LowerRight = new(0.85f, 0.2f);

    private readonly Fingers fingers = new(feed);
    private readonly Sensors sensors = new();
    private readonly HashSet<DeskKey> held = [];

    public Vector2 Mouse { get; private set; }

    /// <summary>While a text field has the focus, letters, Space and arrows edit it and move nothing.</summary>
    public bool IsTyping { get; set; }

    /// <summary>The tilt that a pad asks for, by its stick or its own sensors; length 1 is a full tilt.</summary>
    public Vector2 PadLean { get; set; }

    public void MoveMouse(Vector2 position)
    {
        Mouse = position;
        fingers.Move(Source.Mouse, 0, position);
        feed.Hover(position);
    }

    public void MouseButton(bool down)
    {
        if (!down)
            fingers.Release(Source.Mouse, 0, pin: held.Contains(DeskKey.Ctrl));
        else if (IsOnScreen(Mouse))
            fingers.Press(Source.Mouse, 0, Mouse);
    }

    public void Wheel(Vector2 notches) => feed.Wheel(notches);

    public void TouchDown(long id, Vector2 position)
    {
        if (IsOnScreen(position))
            fingers.Press(Source.Screen, id, position);
    }

    public void TouchMove(long id, Vector2 position) => fingers.Move(Source.Screen, id, position);

    public void TouchUp(long id) => fingers.Release(Source.Screen, id);

    public void Text(string typed) => feed.Text(typed);

    public void Jolt() => sensors.Jolt();

    /// <summary>A key that is already down is the keyboard repeating it, which only editing keys heed.</summary>
    public void KeyDown(DeskKey key)
    {
        if (!held.Add(key))
        {
            if (!IsTyping || key is DeskKey.Escape or DeskKey.Enter)
                return;
            Pass(key, down: false);
        }

        Pass(key, down: true);
        if (IsTyping)
            return;
        if (key is DeskKey.Z or DeskKey.X)
            fingers.Press(Source.Key, (long)key, Screen.Size * (key == DeskKey.Z ? LowerLeft : LowerRight));
        if (key == DeskKey.Space)
            Jolt();
    }

    public void KeyUp(DeskKey key)
    {
        if (!held.Remove(key))
            return;
        Pass(key, down: false);
        fingers.Release(Source.Key, (long)key);
        if (key == DeskKey.Ctrl)
            fingers.Unpin();
    }

    /// <summary>Lifts every finger and key: a window without the focus would never hear of their release.</summary>
    public void LetGo()
    {
        foreach (var key in held.ToArray())
            KeyUp(key);
        fingers.LiftAll();
        PadLean = Vector2.Zero;
    }

    /// <summary>Moves the sensors on; call it before each simulated frame.</summary>
    public void BeginFrame()
    {
        var keys = new Vector2(
            Push(DeskKey.Right, DeskKey.D) - Push(DeskKey.Left, DeskKey.A),
            Push(DeskKey.Up, DeskKey.W) - Push(DeskKey.Down, DeskKey.S));
        feed.Motion = sensors.Advance(keys + PadLean, Moves(DeskKey.Space), 1f / Time.TargetRate);
    }

    private static bool IsOnScreen(Vector2 position) => Vector2.Clamp(position, Vector2.Zero, Screen.Size) == position;

    private bool Moves(DeskKey key) => !IsTyping && held.Contains(key);

    private int Push(DeskKey arrow, DeskKey letter) => Moves(arrow) || Moves(letter) ? 1 : 0;

    private void Pass(DeskKey key, bool down)
    {
        Key? passed = key switch
        {
            DeskKey.Escape => Key.Back,
            DeskKey.Enter => Key.Enter,
            DeskKey.Backspace => Key.Backspace,
            DeskKey.Delete => Key.Delete,
            DeskKey.Left => Key.Left,
            DeskKey.Right => Key.Right,
            DeskKey.Home => Key.Home,
            DeskKey.End => Key.End,
            DeskKey.B => Key.B,
            DeskKey.Space => Key.Space,
            _ => null,
        };
        if (passed != null)
            feed.Key(passed.Value, down);
    }
}
