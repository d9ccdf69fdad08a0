namespace Pacifolium.Kit;

/// <summary>A card over the dimmed screen. While it shows, only the UI feels a finger.</summary>
public sealed class Dialog : Component
{
    public SceneObject Window = null!;

    /// <summary>Adds one, closed.</summary>
    public static Dialog Build(Entity parent, string name, float width, float height, Words? title = null)
    {
        var window = parent.Modal(name, width, height, title);
        return window.Parent!.Hidden().Add(new Dialog { Window = window });
    }

    public void Open() => Owner.IsActive = true;

    public void Close() => Owner.IsActive = false;

    protected override void Enabled() => Input.UiOnlyHolds++;

    protected override void Disabled() => Input.UiOnlyHolds--;
}
