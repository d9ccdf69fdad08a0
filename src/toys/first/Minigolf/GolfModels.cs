/*
 * Builds the minigolf meshes, most of them once on first read and then shared from their backing
 * fields. Width and Length describe the playing surface and are also used for its colliders, so
 * picture and physics change together. Tree is put together on each read, but only while Garden is
 * being built. Sails are kept apart from Mill so that they can turn by themselves.
 */
namespace Pacifolium.FirstToys;

/// <summary>The putting green, which lies at y = 0, and the garden round it.</summary>
internal static class GolfModels
{
    public const float Width = 18;
    public const float Length = 33;
    public const float LawnLevel = -0.4f;

    private const int Columns = 6;
    private const int Rows = 11;
    /// <summary>
    /// Six by eleven squares cover 18.36 by 33.66, a little more than the green's 18 by 33, so
    /// their outer edges reach past the inner edge of the kerb.
    /// </summary>
    private const float Square = 3.06f;
    private const float CupRadius = 1.15f;
    private static readonly Color Foliage = Color.Hex(0x5DB277);

    /// <summary>Mown in squares, and darker towards the kerb.</summary>
    public static Shape Green => field ??= Shape.Many(Columns * Rows, i => Shape.Plane(Square, Square)
        .Move((i % Columns - (Columns - 1) / 2f) * Square, 0, (i / Columns - (Rows - 1) / 2f) * Square)
        .Paint(point => Turf(point).Darker((i % Columns + i / Columns) % 2 * 0.055f)));

    /// <summary>
    /// Subtracting the inner rectangle leaves a frame one unit wide on each side, which is drawn
    /// upright and then turned to lie flat.
    /// </summary>
    public static Shape Kerb => field ??= Shape.Extrude(
        Outline.Rectangle(Width + 2, Length + 2, 1.4f) - Outline.Rectangle(Width, Length, 0.4f), 1.4f, 0.3f)
        .Turn(90, 0, 0).Move(0, 0.3f);

    public static Shape TeeMat => field ??=
        Shape.Disc(2.1f, 48).Move(0, 0.02f).Paint(Palette.Paper) + Shape.Disc(1.92f, 48).Move(0, 0.04f).Paint(Color.Hex(0x23804F))
        + Shape.Sphere(0.32f, 12).Move(2.9f, 0.1f).Paired().Paint(Palette.Sun);

    /// <summary>
    /// The dark disc is shifted back by 0.2 and has a radius of 0.943, so it reaches 1.143 and
    /// stays just within the cup's 1.15. The small steps in height keep the discs from sharing a
    /// plane.
    /// </summary>
    public static Shape Cup => field ??=
        Shape.Disc(CupRadius, 32).Move(0, 0.03f).Paint(Color.Hex(0x5A4638))
        + Shape.Disc(CupRadius * 0.82f, 32).Move(0, 0.05f, -0.2f).Paint(Palette.Ink.Darker(0.4f))
        + Shape.Torus(CupRadius, 0.11f, 32).Paint(Palette.Paper);

    /// <summary>
    /// The cloth tapers from a height of 2.24 at the pole to 0.04 at its tip. Its wave is zero at u
    /// = 0, which keeps it on the pole, and the paint follows the same wave to shade the folds.
    /// </summary>
    public static Shape Flag => field ??=
        Shape.Rod((0, 0), (0, 6), 0.1f).Bands(6, Palette.Paper, Palette.Coral)
        + Shape.Sphere(0.24f, 12).Move(0, 6.1f).Paint(Palette.Sun)
        + Shape.Sheet(10, 1, (u, v) => new(u * 2.7f, 4.8f + (v - 0.5f) * 2.2f * (1.02f - u), MathF.Sin(u * 6) * 0.2f))
            .TwoSided().Paint(point => Color.Hex(0xF2605A).Lighter(0.1f + point.Z * 0.5f));

    /// <summary>Points at the ball from behind, and is stretched along z as the putt grows.</summary>
    public static Shape Arrow => field ??=
        Shape.Flat("M0 0.11 L0.85 0.36 L0.32 0.36 L0.45 0.8 L-0.45 0.8 L-0.32 0.36 L-0.85 0.36Z")
            .Gradient(Palette.Sun, Palette.Coral).Turn(90, 0, 0).Move(0, -0.5f);

    /// <summary>
    /// Nine dots shrink from a radius of 0.24 to 0.128 between z = 1.6 and 11.2. The drop of 0.5 is
    /// measured from the tee, which is 0.65 high, so they float 0.15 above the green.
    /// </summary>
    public static Shape Guide => field ??= Shape.Many(9, i => Shape.Disc(0.24f - i * 0.014f, 12).Move(0, -0.5f, 1.6f + i * 1.2f));

    /// <summary>Its cap has a radius of 1.</summary>
    public static Shape Toadstool => field ??=
        Shape.Lathe([(0.7f, 0), (0.78f, 0.25f), (0.52f, 0.9f), (0.42f, 1.6f)], sides: 16).Paint(Palette.Paper)
        + Shape.Dome(1, 28).Paint(Color.Hex(0xEE5A52))
            .Scatter(11, Shape.Ellipsoid(0.34f, 0.08f, 0.34f, 10).Paint(Palette.Paper), point => point.Y > 0.2f)
            .Scale(1, 0.62f, 1).Turn(14, 0, 0).Move(0, 1.45f);

    public static Shape Mill => field ??=
        Shape.Cone(2.1f, 5, 1.4f).Move(0, 2.5f).Paint(Palette.Paper)
        + Shape.Cone(1.9f, 2.2f).Move(0, 6).Paint(Palette.Coral)
        + Shape.Capsule(0.6f, 2.6f).Move(0, 0.6f, -1.65f).Paint(Palette.Teal);

    /// <summary>
    /// One blade is laid out along x with its inner end at the hub, and Ring then repeats it four
    /// times about z.
    /// </summary>
    public static Shape Sails => field ??= Shape.Sphere(0.4f, 12).Paint(Palette.Sun)
        + (Shape.Box(3.2f, 0.18f, 0.18f, 0).Move(1.6f, 0).Paint(Color.Hex(0xA8683F))
           + Shape.Box(2.2f, 0.95f, 0.1f, 0).Move(2.1f, 0.5f).Paint(Palette.Sky)).Ring(4, axis: Vector3.UnitZ);

    public static Shape Garden => field ??=
        Tree.Scale(0.8f).Move(7.6f, 0, 19.4f) + Tree.Scale(0.65f).Move(11.6f, 0, 18)
        + Bush.At((-12.6f, 0, 15), (12.2f, 0, 7), (-12, 0, 4), (3.8f, 0, 19.4f), (-3.6f, 0, 19.4f));

    private static Shape Tree =>
        Shape.Cylinder(0.45f, 3, sides: 10).Move(0, 1.5f).Paint(Color.Hex(0xA8683F))
        + Shape.Sphere(1.7f, 16).At((0, 5.2f, 0), (-1.2f, 3.8f, -0.3f), (1.2f, 3.9f, 0)).Paint(Foliage);

    private static Shape Bush => field ??=
        Shape.Sphere(1.05f, 14).At((0, 0.7f, 0.2f), (-1, 0.3f, -0.2f), (1, 0.3f, -0.1f)).Paint(Foliage)
        .Scatter(14, i => Shape.Bead(0.18f).Paint(i % 2 == 0 ? Palette.Blush : Palette.Sun), point => point.Y > 0.6f);

    /// <summary>
    /// Dividing by Width and Length makes the tint follow the green's proportions: the mix is 0 at
    /// the centre and 0.65 at the middle of any side.
    /// </summary>
    private static Color Turf(Vector3 point) =>
        Color.Mix(Color.Hex(0x74CB72), Color.Hex(0x3A9F68), new Vector2(point.X / Width, point.Z / Length).LengthSquared() * 2.6f);
}
