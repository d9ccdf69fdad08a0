namespace Pacifolium.Kit;

/// <summary>Shows and hides another object along with this one, such as the plate behind a text.</summary>
public sealed class Companion : Component
{
    public SceneObject Other = null!;

    /// <summary>The other shows only while this one is hidden.</summary>
    public bool TakesTurns;

    protected override void Enabled() => Other.IsActive = !TakesTurns;

    protected override void Disabled()
    {
        if (Other != null)
            Other.IsActive = TakesTurns;
    }
}
