/// <summary>An event that carries a touch record.</summary>
public sealed class EventoTocco : Signal<Tocco>;

/// <summary>An event that carries a swipe's direction.</summary>
public sealed class EventoSwipe : Signal<Vector3>;
