/// <summary>Keeps its object opposite another, across the line x = 0.</summary>
public sealed class MirrorScia : Component
{
    /// <summary>Set to keep still.</summary>
    public bool parent;

    public SceneObject? target;

    protected override void Frame()
    {
        if (!parent && target != null)
            Owner.Position = target.Position.WithX(-target.Position.X);
    }
}
