/// <summary>Passes on its object's 3D trigger contacts as events that carry the other object's tag.</summary>
public sealed class TriggerCallback : Component
{
    public EventoStringa callbackEnter = new();
    public EventoStringa callbackStay = new();
    public EventoStringa callbackExit = new();

    protected override void TriggerEntered(Collider3D other) => callbackEnter.Raise(other.Owner.Tag);

    protected override void TriggerStayed(Collider3D other) => callbackStay.Raise(other.Owner.Tag);

    protected override void TriggerExited(Collider3D other) => callbackExit.Raise(other.Owner.Tag);

    /// <summary>An event that carries a tag.</summary>
    public sealed class EventoStringa : Signal<string>;
}
