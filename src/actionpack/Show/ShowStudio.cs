namespace Pacifolium.ActionPack;

/// <summary>The stage of the ticket and the result panels: a podium under a rainbow, before a turning sunburst.</summary>
internal static class ShowStudio
{
    public const float PodiumHeight = 0.5f;

    private const float PodiumRadius = 1.1f;
    private const int Rays = 14;

    private static Shape Dressing => field ??=
        Shape.Cylinder(PodiumRadius, PodiumHeight - 0.1f, sides: 32).Stripes(16, Palette.Coral, Palette.Paper).Grounded()
        + Shape.Cylinder(PodiumRadius + 0.07f, 0.14f, sides: 32).Move(0, PodiumHeight - 0.07f).Paint(Palette.Sun)
        + ShowProps.BlockPile.Scale(0.62f).Turn(0, 15, 0).Move(2.3f, 0, 3).Paired();

    private static Shape Backdrop => field ??=
        ShowProps.Arch(3.5f).Move(0, 0, 4.4f) + ShowProps.Balloons.Scale(1.2f).Move(2.75f, 0, 3.7f).Paired()
        + ShowProps.Bunting(new(-4, 6.75f, 3), new(4, 6.75f, 3));

    /// <summary>Returns the rig that carries the camera.</summary>
    public static SceneObject Build(SceneObject root, Color color)
    {
        var rig = root.Child("CameraRig");
        var camera = rig.Child("Camera").At(0, 3.2f, -9.5f).Turned(10, 0, 0).Add<Camera>();
        (camera.FieldOfView, camera.Background, camera.Vignette, camera.ShadowDistance) = (45, color.Lighter(0.45f), 0.4f, 16);

        var ray = Shape.Flat(Outline.Polygon((0, 0), (-1.6f, 14), (1.6f, 14)));
        root.Child("Sunburst").At(0, 1, 8)
            .Model(ray.Ring(Rays, 0, Vector3.UnitZ), Materials.Unlit(color.Lighter(0.68f)), shadow: false)
            .With(new Sway { Turn = new(0, 0, 20), Seconds = 24 });
        // Deep, so that the win panel's money, thrown down at 500 a second, stops in it rather than passing through.
        root.Child("ground").Tagged("Ground").With(new BoxCollider3D { Size = new(30, 40, 30), Center = new(0, -20, 0) })
            .Model(ShowProps.Mat(10, 10, 1.5f, Palette.Paper, color.Lighter(0.5f)), Materials.Flat(), shadow: false);
        root.Prop("Podium", Dressing).Tagged("Ground")
            .With(new CylinderCollider3D { Radius = PodiumRadius, Height = PodiumHeight, Center = new(0, PodiumHeight / 2, 0) });
        root.Prop("Backdrop", Backdrop, shadow: false);
        return rig;
    }
}
