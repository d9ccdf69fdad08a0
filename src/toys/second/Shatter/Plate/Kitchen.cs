using KVB;

namespace Pacifolium.SecondToys;

/// <summary>The painted room that plates are thrown in: a tiled wall with a target, a rack above and a table below.</summary>
internal static class Kitchen
{
    private const float TableY = -3.5f;
    private const float WallZ = PlateItem.BreakingDepth + Plates.Radius;

    /// <summary>The picture is drawn for this very view.</summary>
    public static void Build(SceneObject root) =>
        Stage.Studio(root, Palette.Mist, position: new(0, 3, -16), angles: new(12, 0, 0), fieldOfView: 36)
            .WithoutGround().WithBackdrop(Art.Sprite("kitchen")).Camera.GroundLight = Palette.Page;

    /// <summary>The height at which a sherd comes to rest.</summary>
    public static float HeightUnder(Vector3 point) => point.Z > WallZ ? 100 : TableY;
}
