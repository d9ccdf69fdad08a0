using KVB;

namespace Pacifolium.SecondToys;

/// <summary>The room that plates are thrown in: a tiled wall with a target, a rack above and a table below.</summary>
internal static class Kitchen
{
    private const float TableY = -3.5f;
    private const float RackY = 2.45f;
    private const float WallZ = PlateItem.BreakingDepth + Plates.Radius;
    private static readonly Color Oak = Color.Hex(0xD9A56C);
    private static readonly Color Slate = Color.Hex(0x46608A);

    private static Shape Tiles => field ??=
        Shape.Box(0.76f, 0.06f, 0.76f, 0).Taper(0.93f).Turn(-90, 0, 0).Grid(10, (0.79f, 0), 13, (0, 0.79f)).Paint(Color.Hex(0xBCD9EE))
        + Shape.Flat(Outline.Rectangle(9, 12)).Paint(Palette.Paper);

    private static Shape Woodwork => field ??=
        Shape.Plane(9, 7).Move(0, TableY, WallZ - 3.5f)
        + Shape.Box(9, 0.3f, 0.14f).Move(0, TableY + 0.15f, WallZ - 0.07f)
        + Shape.Box(5.1f, 0.14f, 0.55f).Move(0, RackY - 0.07f, WallZ - 0.27f)
        + Shape.Extrude("M0 0 L0.42 0 Q0.1 -0.1 0 -0.5Z", 0.13f).Turn(0, 90, 0).Move(2, RackY - 0.14f, WallZ).Paired();

    private static Shape Target => field ??=
        Shape.Flat(Outline.Circle(0.34f, 32)).Move(0, 0, -0.1f).Paint(Slate.Lighter(0.3f))
        + Shape.Many(2, i => Shape.Flat(Ring(0.72f + i * 0.44f, 0.07f))).Move(0, 0, -0.1f).Paint(Slate.Lighter(0.3f))
        + Shape.Extrude(Ring(1.52f, 0.18f), 0.24f).Paint(Oak)
        + Shape.Flat(Outline.Circle(1.6f, 48)).Move(0, 0, -0.07f).Paint(Slate);

    public static void Build(SceneObject room)
    {
        room.Child("Tiles").At(0, 1.2f, WallZ + 0.03f).Model(Tiles, Materials.Matte(), shadow: false);
        room.Child("Woodwork").Model(Woodwork, Materials.Wood(Oak));
        room.Child("Target").At(0, -0.25f, WallZ - 0.08f).Model(Target, Materials.Matte());

        Shape[] onShow = [Plates.Dotted, Plates.Blossom, Plates.Sunflower];
        for (var i = 0; i < onShow.Length; i++)
            Show(room, onShow[i]).At((i - 1) * 1.6f, RackY + 0.64f, WallZ - 0.25f).Turned(12, 0, 0).Scaled(0.73f);

        Shape[] stacked = [Plates.Blossom, Plates.Dotted, Plates.Blossom, Plates.Melon];
        for (var i = 0; i < stacked.Length; i++)
            Show(room, stacked[i]).At(-1.7f + i % 2 * 0.05f, TableY + 0.09f + i * 0.13f, -1.3f).Turned(90, 0, 0);
    }

    /// <summary>The height at which a sherd comes to rest.</summary>
    public static float HeightUnder(Vector3 point) => point.Z > WallZ ? 100 : TableY;

    private static SceneObject Show(SceneObject room, Shape plate) => room.Child("Plate").Model(plate, Materials.Ceramic());

    private static Outline Ring(float radius, float width) => Outline.Circle(radius + width, 48) - Outline.Circle(radius, 48);
}
