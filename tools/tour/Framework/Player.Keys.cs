namespace Pacifolium.Tour;

// The keyboard: more fingers, tilting, shaking, the back key and typing.
public sealed partial class Player
{
    public void KeyDown(DeskKey key)
    {
        Desk.KeyDown(key);
        Step();
    }

    public void KeyUp(DeskKey key)
    {
        Desk.KeyUp(key);
        Step();
    }

    public void HoldKey(DeskKey key, float seconds = TapSeconds)
    {
        Desk.KeyDown(key);
        Wait(seconds);
        KeyUp(key);
    }

    /// <summary>Ctrl+click: leaves a finger down until <see cref="Unpin"/>, and frees the mouse to be another.</summary>
    public void Pin(Spot at)
    {
        Desk.KeyDown(DeskKey.Ctrl);
        Tap(at);
    }

    public void Unpin() => KeyUp(DeskKey.Ctrl);

    /// <summary>Holds the arrow keys that match the signs, and keeps them held: <c>Tilt(0, 0)</c> lays the phone flat again.</summary>
    public void Tilt(float right, float up, float seconds = 0)
    {
        SetKey(DeskKey.Right, right > 0);
        SetKey(DeskKey.Left, right < 0);
        SetKey(DeskKey.Up, up > 0);
        SetKey(DeskKey.Down, up < 0);
        Wait(seconds);
    }

    public void Shake(float seconds = 0.6f) => HoldKey(DeskKey.Space, seconds);

    public void Back() => HoldKey(DeskKey.Escape);

    /// <summary>Types into the field that was last tapped.</summary>
    public void Type(string text)
    {
        foreach (var letter in text.EnumerateRunes())
        {
            Desk.Text(letter.ToString());
            Step();
        }
    }

    /// <summary>Lifts every finger and key, as when the window loses the focus.</summary>
    public void LetGo()
    {
        Desk.LetGo();
        Step();
    }

    private void SetKey(DeskKey key, bool down)
    {
        if (down)
            Desk.KeyDown(key);
        else
            Desk.KeyUp(key);
    }
}
