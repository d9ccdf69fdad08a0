/// <summary>An event that carries a gesture.</summary>
public sealed class EventoGesture : Signal<Gesture>;

/// <summary>The two-finger events of a <see cref="TouchableV2"/>.</summary>
public sealed class EventiGesture
{
    public EventoGesture onGestureBegin = new();
    public EventoGesture onGestureKeep = new();
    public EventoGesture onPinchBegin = new();
    public EventoGesture onPinchChanged = new();
    public EventoGesture onPanBegin = new();
    public EventoGesture onPanChanged = new();
    public EventoGesture onRotateBegin = new();
    public EventoGesture onRotateChanged = new();
    public EventoGesture onGestureEnd = new();
}
