/// <summary>Keeps a shadow at a fixed world offset from what casts it, however that turns.</summary>
public sealed class ShadowSprite : Component
{
    public SceneObject parent = null!;
    public Vector3 offset;

    protected override void LateFrame() => Owner.Position = parent.Position + offset;
}
