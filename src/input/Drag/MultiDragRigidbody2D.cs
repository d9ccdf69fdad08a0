using Pacifolium.TouchInput;

/// <summary>Lets fingers drag the flat bodies of one layer.</summary>
public sealed class MultiDragRigidbody2D : SpringDrag
{
    /// <summary>The number of a layer, not a mask.</summary>
    public int layerMask;

    private protected override Dragger CreateDragger(SceneObject anchor) => new Dragger2D(anchor, () => LayerMask.Of(layerMask));
}
