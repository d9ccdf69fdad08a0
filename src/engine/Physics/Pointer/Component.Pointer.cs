namespace Pacifolium.Engine;

// The first finger on a collider, flat or solid. Sent to the running components on the collider's object and on its body's.
public abstract partial class Component
{
    /// <summary>The finger landed on the collider.</summary>
    protected virtual void PointerPressed() { }

    /// <summary>Every frame in which the finger is down on the collider, wherever it landed.</summary>
    protected virtual void PointerOver() { }

    /// <summary>Every later frame of a press that began on the collider, wherever the finger is now.</summary>
    protected virtual void PointerDragged() { }

    /// <summary>The end of a press that began on the collider.</summary>
    protected virtual void PointerReleased() { }

    internal static class PointerCalls
    {
        public static readonly Action<Component> Pressed = static self => self.PointerPressed();
        public static readonly Action<Component> Over = static self => self.PointerOver();
        public static readonly Action<Component> Dragged = static self => self.PointerDragged();
        public static readonly Action<Component> Released = static self => self.PointerReleased();
    }
}
