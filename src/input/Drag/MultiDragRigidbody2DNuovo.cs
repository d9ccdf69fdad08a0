using Pacifolium.TouchInput;

/// <summary>Lets fingers drag the flat bodies of a set of layers.</summary>
public sealed class MultiDragRigidbody2DNuovo : SpringDrag
{
    public LayerMask layerMask;

    private protected override Dragger CreateDragger(SceneObject anchor) => new Dragger2D(anchor, () => layerMask);
}
