using KVB;

namespace Pacifolium.SecondToys;

/// <summary>What surrounds the lawn: painted turf beneath it, paving in front, and tulips and a fence behind.</summary>
internal static class Garden
{
    private const float FarEdge = Lawn.Length / 2;

    /// <summary>The picture is drawn for this very view.</summary>
    public static void Build(SceneObject root)
    {
        var stage = Stage.Studio(root, Palette.Sage, height: 9.4f, pitch: 56, target: LawnMowerManager.LawnPlace)
            .Orthographic().WithoutGround().WithBackdrop(Art.Sprite("garden"));
        stage.Light.Owner.Turned(48, 32, 0);

        // The upright face catches a finger beyond the lawn, so that the mower stops short of the tulips.
        root.Child("Drivable").At(LawnMowerManager.LawnPlace).OnLayer(LayerMask.LayerNamed(LawnMowerManager.GroundLayer))
            .With(new BoxCollider3D { Size = new(30, 1, 30), Center = new(0, -0.5f, 0) })
            .With(new BoxCollider3D { Size = new(30, 20, 1), Center = new(0, 0, FarEdge + 0.5f) });
    }
}
