/*
 * Builds the booth's boards and skirt, and the colliders that cans and balls land on. The solid
 * parts go through Solid, which tags them Ground, and that tag makes BottoneIronBucket ignore
 * touching them. CansToy stands its pyramids at the same CounterY, ShelfY and ShelfX that place
 * the boards here.
 */
using KVB;

namespace Pacifolium.SecondToys;

/// <summary>The solid parts of the fairground booth: a counter, two shelves, the back wall and the floor.</summary>
internal static class CanBooth
{
    public const float CounterY = -2.45f;
    public const float ShelfY = 1.05f;
    public const float ShelfX = 1.6f;
    public const float WallZ = 1.7f;

    private const float FrontZ = -1.2f;
    private const float Width = 7;
    private const int Pleats = 15;
    private static readonly Color Oak = Color.Hex(0xE3B075);
    private static readonly Vector3 CounterSize = new(Width, 0.24f, WallZ - FrontZ);
    private static readonly Vector3 ShelfSize = new(1.55f, 0.13f, WallZ + 0.5f);

    /// <summary>
    /// With 15 pleats, i - 7 runs from -7 to 7, so the centres span x = -3.01 to 3.01, within the
    /// counter's width of 7.
    /// </summary>
    private static Shape Skirt => field ??= Shape.Many(Pleats, i =>
            Shape.Box(0.44f, 3.4f, 0.16f, 0.07f).Move((i - Pleats / 2) * 0.43f, -1.8f).Paint(i % 2 == 0 ? Palette.Coral : Palette.Page))
        + Shape.Extrude(Outline.Circle(0.43f) & Outline.Rectangle(1, 0.5f).Move(0, -0.25f), 0.05f).Paint(Color.Hex(0x2F6F7E))
            .Row(7, (0.86f, 0)).Move(0, -0.22f, -0.12f)
        + Shape.Flat(Outline.Star(5, 0.13f, 0.06f)).Paint(Palette.Sun).Row(7, (0.86f, 0)).Move(0, -0.43f, -0.16f);

    public static void Build(SceneObject booth)
    {
        Board(booth, 0, CounterY, CounterSize);
        Board(booth, -ShelfX, ShelfY, ShelfSize);
        Board(booth, ShelfX, ShelfY, ShelfSize);
        booth.Child("Skirt").At(0, CounterY, FrontZ + 0.2f).Model(Skirt, Materials.Matte(), shadow: false);
        Solid(booth.Child("Front").At(0, CounterY - 2.2f, FrontZ + 0.6f), new(Width, 4, 1));
        // The box is 1 deep, so a centre half a unit back puts its front face at WallZ.
        Solid(booth.Child("Wall").At(0, 0, WallZ + 0.5f), new(200, 60, 1));
        Solid(booth.Child("Floor").At(0, -7), new(200, 1, 200));
    }

    /// <summary>
    /// The top argument is the height of the upper face. The back edge meets WallZ: the counter is
    /// 2.9 deep, so its centre is at z = 0.25 and it spans -1.2 to 1.7.
    /// </summary>
    private static void Board(SceneObject booth, float x, float top, Vector3 size) => Solid(
        booth.Child("Board").At(x, top - size.Y / 2, WallZ - size.Z / 2).Model(Shape.Box(size, 0.04f), Materials.Wood(Oak)), size);

    private static void Solid(SceneObject part, Vector3 size) => part.Tagged(SceneTags.Ground).Add(new BoxCollider3D { Size = size });
}
