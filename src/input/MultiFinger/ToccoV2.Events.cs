// The steps that raise a finger's events.
public sealed partial class ToccoV2
{
    private EventiTocco Events => manager.eventiTocco;

    public void OnPress() => Raise(Events.onPress, "onPress");

    /// <summary>
    /// The mark is set before the event, and the record does not clear it again. It opens the way
    /// to long presses, drags, swipes and taps for this finger.
    /// </summary>
    public void OnEnter()
    {
        oggettoPremuto = true;
        Raise(Events.onEnter, "onEnter");
    }

    public void OnKeep() => Raise(Events.onKeep, "onKeep");

    public void OnExit() => Raise(Events.onExit, "onExit");

    public void OnRelease() => Raise(Events.onRelease, "onRelease");

    /// <summary>
    /// Listeners of this event still read hasDragged as false. Once set, the flag keeps Follow from
    /// beginning the drag twice and rules out a tap.
    /// </summary>
    public void OnBeginDrag()
    {
        Raise(Events.onBeginDrag, "onBeginDrag");
        hasDragged = true;
    }

    public void OnDrag() => Raise(Events.onDrag, "onDrag");

    public void OnTap() => Raise(Events.onTap, "onTap");

    public void OnLongPress()
    {
        Raise(Events.onLongPress, "onLongPress");
        hasLongPressed = true;
    }

    public void OnSwipe() => Raise(Events.onSwipe, "onSwipe");

    public void OnDoubleTap() => Raise(Events.onDoubleTap, "onDoubleTap");

    private void Raise(EventoToccoV2 signal, string name)
    {
        // Tested here as well, so that the text is not built while logging is off.
        if (manager.debug_log)
            manager.DebugPrint($"{fingerId} {name}");
        signal.Raise(this);
    }
}
