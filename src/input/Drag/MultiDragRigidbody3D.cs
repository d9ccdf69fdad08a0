using Pacifolium.TouchInput;

/// <summary>
/// Lets fingers drag solid bodies. Its <c>frequency</c> is the spring's stiffness and its <c>dampingRatio</c> the
/// damper.
/// </summary>
public sealed class MultiDragRigidbody3D : SpringDrag
{
    public LayerMask layerMask;

    private protected override Dragger CreateDragger(SceneObject anchor) => new Dragger3D(anchor, () => layerMask);
}
