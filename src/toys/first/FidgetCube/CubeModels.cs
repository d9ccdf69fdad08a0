/*
 * Makes the meshes that the cube is put together from, out of one set of sizes. The parameterless
 * public shapes are built on first use and then kept, while Slot, Bezel and KeyLength work from
 * the arguments they get. Outward is -z, so what stands out of a face has negative z and what is
 * sunk into it has positive z. The dish and the pad's rings share DishRadius and DepthAt, so a
 * change to either moves them together.
 */
namespace Pacifolium.FirstToys;

/// <summary>The fidget cube's parts. Each is modelled on a face that lies at z = 0 and looks at the viewer.</summary>
internal static class CubeModels
{
    public const float Size = 3.3f;
    public const float Rounding = 0.42f;
    public const float DishRadius = 1.14f;
    public const float BallRadius = 0.54f;
    public const float KeySpacing = 0.48f;

    /// <summary>
    /// The flat part of a side, between the rounded edges: 3.3 - 2 * 0.42 = 2.46.
    /// </summary>
    private const float Panel = Size - 2 * Rounding;
    private const float DishDepth = 0.3f;
    private const int Sides = 48;

    /// <summary>The rounded edges and corners alone, so that each face can have its own hollows.</summary>
    public static Shape Edges => field ??= WithoutFlatFaces(Shape.Detailed(2.5f, () => Shape.Cube(Size, Rounding)));

    public static Shape PlainFace => field ??= Shape.Flat(Outline.Rectangle(Panel, Panel));

    /// <summary>
    /// The hole is 0.02 smaller in radius than the dish, so the face overlaps the dish's rim and
    /// leaves no gap, and the bezel runs along the seam.
    /// </summary>
    public static Shape DishedFace => field ??=
        Shape.Flat(Outline.Rectangle(Panel, Panel) - Outline.Circle(DishRadius - 0.02f, Sides)) + Bezel(DishRadius);

    public static Shape StickWell => field ??= Dish.Paint(Palette.Ink.Lighter(0.06f))
        + Shape.Flat(Outline.Polygon((0.98f, 0), (0.86f, 0.09f), (0.86f, -0.09f))).Move(0, 0, 0.02f)
            .Ring(4, axis: Vector3.UnitZ).Paint(Palette.Paper);

    /// <summary>It stands on its pivot.</summary>
    public static Shape Stick => field ??= Outward(
        Shape.Sphere(0.46f).Paint(Palette.SoftInk)
        + Shape.Cylinder(0.15f, 0.6f).Move(0, 0.55f).Paint(Palette.Paper)
        + Shape.Lathe([(0, 0.72f), (0.42f, 0.76f), (0.56f, 0.9f), (0.47f, 1.02f), (0.25f, 0.98f), (0, 0.95f)], sides: 32)
            .Paint(Palette.Sun));

    /// <summary>
    /// Outward turns z into y, so the knob at z = 0.7 ends up at the top of the wheel, where
    /// GiraGirello counts angle 0.
    /// </summary>
    public static Shape Wheel => field ??= Outward(
        Shape.Lathe(Profile.Straight(0.06f, (1.04f, -0.2f), (1.04f, 0.16f), (0, 0.16f)), sides: 96, flutes: 24, fluteDepth: 0.04f)
            .Paint(Palette.Paper)
        + Shape.Cylinder(0.2f, 0.42f).Paint(Palette.SoftInk)
        + Shape.Box(0.05f, 0.02f, 0.16f, rounding: 0).Turn(0, 90, 0).Move(0, 0.16f).Ring(12, radius: 0.36f).Paint(Palette.SoftInk)
        + Shape.Ellipsoid(0.46f, 0.44f, 0.46f).Move(0, 0.2f, 0.7f).Paint(Palette.Sun));

    public static Shape Pad => field ??= Dish.Paint(Palette.Ink.Lighter(0.2f));

    public static Shape PadRings => field ??=
        Shape.Ellipsoid(0.2f, 0.2f, 0.1f, sides: 12).Move(0, 0, DishDepth) + Shape.Many(3, i => PadRing(0.3f + 0.27f * i));

    public static Shape Ball => field ??= Shape.Sphere(BallRadius, sides: 32).Stripes(8, Palette.Paper, Palette.Amber).Turn(0, 0, 35);

    /// <summary>
    /// The turn lays the gear's axis along its own y, about which GiraIngranaggio spins it.
    /// </summary>
    public static Shape Gear => field ??= Shape.Extrude(Outline.Gear(26, 0.94f), 0.25f, bevel: 0).Turn(90, 0, 0);

    public static Shape Rocker => field ??= Shape.Box(1.05f, 1.7f, 0.56f, rounding: 0.14f).Paint(Palette.Paper)
        + Shape.Flat(Outline.Rectangle(0.08f, 0.34f, 0.04f)).Move(0, 0.46f, -0.285f).Paint(Palette.SoftInk)
        + Shape.Flat(Outline.Circle(0.18f) - Outline.Circle(0.11f)).Move(0, -0.46f, -0.285f).Paint(Palette.SoftInk);

    /// <summary>The keys grow longer towards the middle of their row.</summary>
    public static float KeyLength(int index) => 2.1f - 0.42f * Math.Abs(index - 2);

    /// <summary>A dark opening for a part to stand in.</summary>
    public static Shape Slot(float width, float height, float rounding) =>
        Shape.Detailed(2, () => Shape.Flat(Outline.Rectangle(width, height, rounding))).Move(0, 0, -0.01f).Paint(Palette.Ink);

    public static Shape Bezel(float radius, float wire = 0.06f) =>
        Shape.Traced(Sides, turn => (Vector2.AtAngle(turn * 360) * radius).WithZ(0), wire, sides: 6);

    /// <summary>Stands something that was made upright on the face.</summary>
    private static Shape Outward(Shape upright) => upright.Turn(-90, 0, 0);

    /// <summary>
    /// Rings run from the centre to the rim. The lower limit of 0.001 keeps the innermost ring from
    /// shrinking to a single point.
    /// </summary>
    private static Shape Dish => Shape.Sheet(8, Sides, (outward, around) =>
        (Vector2.AtAngle(around * 360) * DishRadius * MathF.Max(outward, 0.001f)).WithZ(DepthAt(outward)));

    /// <summary>
    /// The middle ring has radius 0.57, half of 1.14, so it lies at a depth of 0.3 * (1 - 0.25) =
    /// 0.225.
    /// </summary>
    private static Shape PadRing(float radius) => Bezel(radius, wire: 0.04f).Move(0, 0, DepthAt(radius / DishRadius));

    private static float DepthAt(float outward) => DishDepth * (1 - outward * outward);

    /// <summary>
    /// Triangles whose corners share one normal are flat and are left out; across the rounding the
    /// normals differ.
    /// </summary>
    private static Shape WithoutFlatFaces(Shape box)
    {
        var draft = new MeshDraft();
        // The vertices are copied whole, unused ones too, so that the old triangle indices stay
        // valid.
        draft.Vertices.AddRange(box.Vertices);
        foreach (var corners in box.Triangles.Chunk(3))
        {
            if (corners.Any(corner => Vector3.Distance(box.Vertices[corner].Normal, box.Vertices[corners[0]].Normal) > 0.01f))
                draft.Triangles.AddRange(corners);
        }

        return new Shape(draft);
    }
}
