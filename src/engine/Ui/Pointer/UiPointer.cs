namespace Pacifolium.Engine;

/// <summary>One finger as the UI sees it, in screen pixels. The record is reused, so do not keep it.</summary>
public sealed class UiPointer
{
    public int Finger { get; internal init; }

    public Vector2 Position { get; internal set; }

    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>The topmost graphic's object under the finger.</summary>
    public SceneObject? Over { get; internal set; }

    internal SceneObject? Pressed { get; set; }

    internal SceneObject? PressedGraphic { get; set; }

    internal SceneObject? Dragged { get; set; }

    internal bool MayClick { get; set; }

    /// <summary>Whether the finger is on UI this frame, the frame in which it lifts included.</summary>
    public static bool IsOverUi(int finger = 0) => Runtime.System<UiSystem>().Pointers.IsOverUi(finger);

    /// <summary>The object of the topmost graphic that would take a press at a screen point.</summary>
    public static SceneObject? Pick(Vector2 screenPoint) => UiPicker.Pick(screenPoint);

    /// <summary>This press will not end in a click.</summary>
    public void CancelClick() => MayClick = false;
}
