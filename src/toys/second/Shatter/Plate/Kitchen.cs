using KVB;

namespace Pacifolium.SecondToys;

/// <summary>The room that plates are thrown in: a tiled wall with a target, a rack above and a table below.</summary>
internal static class Kitchen
{
    private const float TableY = -3.5f;
    private const float RackY = 2.45f;
    private const float WallZ = PlateItem.BreakingDepth + Plates.Radius;
    private static readonly Color Oak = Color.Hex(0xD9A56C);

    private static Shape Tiles => field ??=
        Shape.Box(0.76f, 0.06f, 0.76f, 0).Taper(0.93f).Turn(-90, 0, 0).Grid(10, (0.79f, 0), 13, (0, 0.79f)).Paint(Color.Hex(0xBCD9EE))
        + Shape.Flat(Outline.Rectangle(9, 12)).Paint(Palette.Paper);

    private static Shape Woodwork => field ??=
        Shape.Box(9, 0.3f, 1, 0.03f).Row(7, (0, 0, 1)).Move(0, TableY - 0.15f, WallZ - 3.5f)
        + Shape.Box(9, 0.3f, 0.14f).Move(0, TableY + 0.15f, WallZ - 0.07f)
        + Shape.Box(5.1f, 0.14f, 0.55f).Move(0, RackY - 0.07f, WallZ - 0.27f)
        + Shape.Extrude("M0 0 L0.42 0 Q0.1 -0.1 0 -0.5Z", 0.13f).Turn(0, 90, 0).Move(2, RackY - 0.14f, WallZ).Paired();

    private static Shape Target => field ??= Shape.Many(4, ring =>
        Shape.Cylinder(1.6f - ring * 0.42f, 0.14f + ring * 0.02f, 0.02f, sides: 48).Turn(90, 0, 0).Paint(ring % 2 == 0 ? Palette.Page : Palette.Coral))
        + Shape.Torus(1.62f, 0.1f, sides: 48).Turn(90, 0, 0).Paint(Oak);

    public static void Build(SceneObject room)
    {
        room.Child("Tiles").At(0, 1.2f, WallZ + 0.03f).Model(Tiles, Materials.Plastic(), shadow: false);
        room.Child("Woodwork").Model(Woodwork, Materials.Wood(Oak));
        room.Child("Target").At(0, -0.25f, WallZ - 0.08f).Model(Target, Materials.Rubber());

        Shape[] onShow = [Plates.Dotted, Plates.Blossom, Plates.Sunflower];
        for (var i = 0; i < onShow.Length; i++)
        {
            room.Child("Shown").At((i - 1) * 1.6f, RackY + 0.68f, WallZ - 0.25f).Turned(12, 0, 0).Scaled(0.78f).Model(onShow[i], Materials.Ceramic());
        }

        Shape[] stacked = [Plates.Blossom, Plates.Dotted, Plates.Sunflower, Plates.Blossom, Plates.Dotted];
        for (var i = 0; i < stacked.Length; i++)
            room.Child("Stacked").At(-1.7f + i % 2 * 0.05f, TableY + 0.09f + i * 0.13f, -1.3f).Turned(90, 0, 0).Model(stacked[i], Materials.Ceramic());
    }

    /// <summary>The height at which a sherd comes to rest.</summary>
    public static float HeightUnder(Vector3 point) => point.Z > WallZ ? 100 : TableY;
}
