namespace Pacifolium.ActionPack;

/// <summary>Shows another object when this one first appears, and leaves it there.</summary>
public sealed class BringsAlong : Component
{
    public SceneObject Other = null!;

    protected override void Wake() => Other.IsActive = true;
}
