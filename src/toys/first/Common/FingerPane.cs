namespace Pacifolium.FirstToys;

/// <summary>An unseen sheet on which a finger is followed, so that it cannot slip off the thing that it holds.</summary>
internal static class FingerPane
{
    private const int Layer = 9;

    /// <summary>The sheet lies in the object's x-y plane.</summary>
    public static Touchable On(SceneObject owner) =>
        owner.OnLayer(Layer).With(new BoxCollider3D { Size = new(60, 60, 0.01f), IsTrigger = true })
            .Add(new Touchable { layerMask = LayerMask.Of(Layer) });
}
