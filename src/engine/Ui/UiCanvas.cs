namespace Pacifolium.Engine;

/// <summary>
/// The root of some UI. It covers the screen wherever its parent is, so that the world position of everything
/// below it is a position in screen pixels. A canvas below another is drawn on its own, in its own order.
/// </summary>
public sealed class UiCanvas : UiComponent
{
    /// <summary>Higher is drawn later and pressed first; among equals, the one enabled last.</summary>
    public int SortOrder { get; set; }

    /// <summary>A finger that lands on one of its graphics is the UI's alone until it lifts: game code never sees it.</summary>
    public bool KeepsFingers { get; set; }

    public void CoverScreen()
    {
        Rect.Size = Screen.Size;
        if (Owner.WorldMatrix == Matrix4x4.CreateTranslation(new(Screen.Size / 2, 0)))
            return;
        (Owner.Rotation, Owner.WorldScale) = (Quaternion.Identity, Vector3.One);
        Owner.Position = new(Screen.Size / 2, 0);
    }

    protected override void Enabled()
    {
        CoverScreen();
        Runtime.System<UiSystem>().Add(this);
    }

    protected override void Disabled() => Runtime.System<UiSystem>().Remove(this);
}
