namespace Pacifolium.MatchGame;

/// <summary>Makes an object into an item of the heap.</summary>
public static class ItemTemplate
{
    /// <summary>About how long an item is. It is part of the mesh, since the platform expects a scale of 1.</summary>
    public const float Size = 1;

    // The field is seen from above, with +z up the screen.
    private static readonly Quaternion Overhead = Quaternion.Euler(90, 0, 0);

    public static void Build(SceneObject item, ItemKind kind)
    {
        var shown = Overhead * kind.Pose;
        var (up, forward) = (Vector3.Transform(Vector3.UnitY, shown), Vector3.Transform(Vector3.UnitZ, shown));
        item.Model(kind.Shape, MaterialOf(kind.Finish))
            .With(new MeshCollider3D { Mesh = kind.Shape.Mesh, IsConvex = true })
            .With(new Body3D())
            .With(new LayoutConfig { Up = up, Forward = forward });
    }

    private static Material MaterialOf(ItemFinish finish) => finish switch
    {
        ItemFinish.Matte => Materials.Rubber(),
        ItemFinish.Glazed => Materials.Ceramic(),
        _ => Satin(),
    };

    // Flat faces lie square to an overhead light, where a full highlight would bleach them.
    private static Material Satin()
    {
        var material = Materials.Plastic();
        material.Shine *= 0.55f;
        return material;
    }
}
