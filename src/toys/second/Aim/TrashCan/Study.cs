/*
 * Builds the static room in its own coordinates, with the floor at y = 0 and the wall at WallZ;
 * TrashCanToy lowers the whole room to FloorY. Build makes three models from cached shapes: the
 * boards, the flat decoration on floor and wall, and the furnishings. Only the first two carry
 * colliders, so balls bounce off floor and wall but pass through shelf and clock. Along the wall a
 * smaller z is nearer the camera, which is why details have small negative offsets.
 */
namespace Pacifolium.SecondToys;

/// <summary>The room round the waste-paper basket: floorboards at y = 0, a rug, and a wall with a window and shelves.</summary>
internal static class Study
{
    private const float WallZ = -1.9f;
    private static readonly Color Oak = Color.Hex(0xDDB07C);

    /// <summary>
    /// Fifteen boards 0.78 wide stand 0.8 apart around x = 0, leaving gaps of 0.02. The fractional
    /// part of i * 0.37 varies the shade without randomness: board 3 gets 0.11 * 0.1 = 0.011.
    /// </summary>
    private static Shape Floor => field ??= Shape.Many(15, i =>
        Shape.Plane(0.78f, 12).Move((i - 7) * 0.8f, 0, WallZ - 6).Paint(Oak.Darker(i * 0.37f % 1 * 0.1f)));

    /// <summary>
    /// The sixteen dark strips fill the gaps between the boards and line both outer edges. The 24
    /// wallpaper strips, each 0.5 wide, cover x from -6 to 6. Rug fringe, bands and daisy lie at
    /// 0.005, 0.01 and 0.02, since surfaces at one height would flicker.
    /// </summary>
    private static Shape Surfaces => field ??=
        Shape.Plane(0.02f, 12).Row(16, (0.8f, 0)).Move(0, 0, WallZ - 6).Paint(Oak.Darker(0.4f))
        + Shape.Many(4, i => Shape.Flat(RugBand(i)).Turn(90, 0, 0).Move(0, 0.01f, -5.3f)
            .Paint(i % 2 == 0 ? Palette.Page : Color.Hex(0x7DB4C9)))
        + Shape.Many(24, i => Shape.Flat(Outline.Rectangle(0.5f, 9)).Move((i - 11.5f) * 0.5f, 4.5f, WallZ)
            .Paint(Palette.Peach.Lighter(0.1f + i % 2 * 0.25f)))
        + Shape.Flat(Outline.Circle(0.17f, 12)).Turn(90, 0, 0).Ring(40, 2.32f).Move(0, 0.005f, -5.3f).Paint(Palette.Page)
        + Daisy.Move(0, 0.02f, -5.3f)
        + Panelling.Move(0, 0, WallZ - 0.01f)
        + Shape.Box(12, 0.35f, 0.1f).Move(0, 0.17f, WallZ).Paint(Palette.Paper);

    private static Shape Daisy =>
        Shape.Disc(0.5f, sides: 20).Scale(0.36f, 1, 0.85f).Move(0, 0, 0.85f).Ring(10).Paint(Color.Hex(0xC5E1EA))
        + Shape.Disc(0.34f, sides: 24).Paint(Palette.Sun)
        + Shape.Disc(0.055f, sides: 10).Ring(20, 1.46f).Paint(Palette.Page);

    private static Shape Panelling =>
        Shape.Flat(Outline.Rectangle(12, 1.1f)).Move(0, 0.55f).Paint(Palette.Teal.Lighter(0.15f))
        + Shape.Flat(Outline.Rectangle(0.72f, 0.46f, 0.05f)).Row(13, (0.9f, 0)).Move(0, 0.7f, -0.01f).Paint(Palette.Teal.Lighter(0.35f))
        + Shape.Box(12, 0.08f, 0.08f).Move(0, 1.1f).Paint(Palette.Paper);

    /// <summary>
    /// Each fold narrows toward the outer edge at y = -0.3 and spreads again below, as if tied
    /// there. Paired comes before the rail is added, so only the folds are mirrored.
    /// </summary>
    private static Shape Curtains =>
        Shape.Many(3, i => Shape.Tube([(1.08f - i * 0.17f, 1.08f), (1.1f - i * 0.11f, 0.2f), (1.12f - i * 0.04f, -0.3f),
            (1.12f - i * 0.1f, -0.92f)], [0.1f, 0.09f, 0.05f, 0.08f], sides: 8).Paint(Palette.Sun.Darker(i % 2 * 0.07f))).Paired()
        + Shape.Capsule(0.05f, 2.6f, sides: 8).Turn(0, 0, 90).Move(0, 1.12f).Paint(Oak.Darker(0.3f));

    /// <summary>
    /// The twelve marks are one dot placed 0.31 from the centre and repeated about the z axis, in
    /// the plane of the dial.
    /// </summary>
    private static Shape Clock =>
        Shape.Torus(0.42f, 0.06f).Turn(90, 0, 0).Paint(Palette.Coral)
        + Shape.Flat(Outline.Circle(0.42f, 24)).Paint(Palette.Paper)
        + (Shape.Flat(Outline.Stroke("M-0.15 0.1 L0 0 L0.2 0.2", 0.04f))
           + Shape.Flat(Outline.Circle(0.018f, 6)).Move(0, 0.31f).Ring(12, 0, Vector3.UnitZ)).Move(0, 0, -0.01f).Paint(Palette.Ink);

    /// <summary>
    /// Three bars spaced 0.95 apart fall on both edges and the middle of the 1.9 pane, so one row
    /// makes both frame and crossbar.
    /// </summary>
    private static Shape Window =>
        Shape.Flat(Outline.Rectangle(1.9f, 1.9f)).Gradient(Palette.Mist, Palette.Sky).Move(0, 0, -0.02f)
        + Shape.Flat("M-0.95 -0.95 L-0.95 -0.4 Q-0.5 -0.1 0 -0.5 Q0.5 -0.2 0.95 -0.45 L0.95 -0.95Z")
            .Move(0, 0, -0.03f).Paint(Palette.Leaf)
        + Shape.Flat(Outline.Circle(0.2f, 24)).Move(0.45f, 0.45f, -0.03f).Paint(Palette.Sun)
        + (Shape.Box(0.09f, 2, 0.12f).Row(3, (0.95f, 0)) + Shape.Box(2, 0.09f, 0.11f).Row(3, (0, 0.95f))
           + Shape.Box(2.3f, 0.1f, 0.4f).Move(0, -1.02f)).Paint(Palette.Paper);

    /// <summary>
    /// i * 7 % 4 runs 0, 3, 2, 1, 0, 3, so the books are 0.55, 0.73, 0.67, 0.61, 0.55 and 0.73
    /// high. They start at 0.05, the top of the board.
    /// </summary>
    private static Shape Shelf =>
        Shape.Box(2.1f, 0.1f, 0.5f).Paint(Oak.Darker(0.15f))
        + Shape.Many(6, i => Shape.Box(0.17f, 0.55f + i * 7 % 4 * 0.06f, 0.36f, 0.02f).Grounded().Paint(Palette.Rainbow[i])
            .Band(0.36f, 0.43f, Palette.Paper).Move(i * 0.19f - 0.85f, 0.05f))
        + Shape.Cone(0.16f, 0.32f, 0.23f).Move(0.65f, 0.2f).Paint(Palette.Coral)
        + Shape.Ellipsoid(0.08f, 0.6f, 0.18f, sides: 8).Move(0, 0.3f).Turn(0, 0, -26).Ring(6).Move(0.65f, 0.3f)
            .Paint(Palette.Leaf.Darker(0.2f));

    /// <summary>
    /// Kept apart from Surfaces because it is modelled without shadow: false.
    /// </summary>
    private static Shape Furnishings => field ??=
        (Window + Curtains.Move(0, 0, -0.14f)).Move(-1.6f, 2.4f, WallZ)
        + Shelf.Move(1.7f, 1.75f, WallZ - 0.25f) + Clock.Move(1.9f, 3.3f, WallZ - 0.06f);

    public static void Build(SceneObject room)
    {
        room.Child("Floor").Model(Floor, Materials.Wood(grain: Vector3.UnitZ), shadow: false)
            .Add(new BoxCollider3D { Size = new(60, 1, 60), Center = new(0, -0.5f, 0) });
        // Half the box's depth is added to WallZ, so its front face lies exactly on the painted
        // wall.
        room.Child("Wall").Model(Surfaces, Materials.Matte(), shadow: false)
            .Add(new BoxCollider3D { Size = new(60, 30, 1), Center = new(0, 0, WallZ + 0.5f) });
        room.Child("Furnishings").Model(Furnishings, Materials.Matte());
    }

    /// <summary>
    /// Bands 0 to 2 are rings and band 3 is the full disc in the middle. Band 0 runs from 2.3 in to
    /// 2.08, where band 1 starts; as they don't overlap, all four can share one height.
    /// </summary>
    private static Outline RugBand(int index)
    {
        var disc = Outline.Circle(2.3f - index * 0.22f, 64);
        return index < 3 ? disc - Outline.Circle(2.3f - (index + 1) * 0.22f, 64) : disc;
    }
}
