/// <summary>An event that carries a finger's record.</summary>
public sealed class EventoToccoV2 : Signal<ToccoV2>;

/// <summary>The finger events of a <see cref="TouchableV2"/>.</summary>
public sealed class EventiTocco
{
    public EventoToccoV2 onPress = new();
    public EventoToccoV2 onEnter = new();
    public EventoToccoV2 onKeep = new();
    public EventoToccoV2 onExit = new();
    public EventoToccoV2 onRelease = new();
    public EventoToccoV2 onBeginDrag = new();
    public EventoToccoV2 onDrag = new();
    public EventoToccoV2 onTap = new();
    public EventoToccoV2 onLongPress = new();
    public EventoToccoV2 onSwipe = new();
    public EventoToccoV2 onDoubleTap = new();
}
