/*
 * Models the cob's fixed parts as cached shapes and sets out its kernels as separate objects that
 * can be hit and hidden one by one. Seat gives each index an angle and a height fraction, and
 * OnCob turns these into a point on the tapering surface. Kernels and sockets share both, so a
 * hidden kernel bares the socket behind it.
 */
namespace Pacifolium.SecondToys;

/// <summary>The models of a corn cob that faces -z. Kernels grow only where a finger can reach them.</summary>
internal static class Cob
{
    private const int Columns = 7;
    private const int Rows = 16;
    private const float ColumnDegrees = 24;
    private const float RowHeight = 0.8f;
    private const float Girth = 2.25f;
    private const float Foot = -6.9f;
    private const float Length = 13.4f;
    private static readonly Color Pith = Color.Hex(0xF6E6BE);
    private static readonly Color Green = Color.Hex(0x5FAE5B);
    private static readonly Color PaleGreen = Color.Hex(0xC2E08A);

    /// <summary>
    /// The pith lies 0.12 under the kernel seats. At v = 1 its x and z become 0, which draws the
    /// open end of the sheet together on the axis.
    /// </summary>
    public static Shape Core => field ??=
        Shape.Sheet(20, 32, (u, v) => OnCob((u - 0.5f) * 360, v, -0.12f) * new Vector3(v < 1 ? 1 : 0, 1, v < 1 ? 1 : 0)).Paint(Pith)
        + Shape.Many(Columns * Rows, Socket)
        + Shape.Many(9, Silk).Paint(Color.Hex(0xD9A04E));

    public static Shape Stalk => field ??=
        Shape.Lathe([(0.55f, -11.5f), (0.55f, -9.8f), (0.7f, -8.5f), (1.5f, -7.5f), (1.85f, -6.75f)])
            .Gradient(Green.Darker(0.2f), Green, PaleGreen)
        + (Blade(2.8f, 10).Bend(30).Turn(0, 0, -12).Move(0.7f, -8.2f, 1.6f)
           + Blade(2, 5.4f).Bend(55).Turn(0, 0, -36).Move(0.3f, -8.7f, -2.2f)).Paired();

    /// <summary>
    /// Five leaves stand 42 degrees apart and are each 75 degrees wide, so they overlap. The lifts
    /// of 0.5, 0.6 and 0.7 keep the overlapping layers from cutting into each other.
    /// </summary>
    public static Shape Husk => field ??=
        HuskLeaf(84, 0.5f).Paired() + HuskLeaf(42, 0.6f).Paired() + HuskLeaf(0, 0.7f);

    /// <summary>
    /// The warp swells the sphere towards a box but keeps its extremes: 0.5 stays 0.5, while 0.125
    /// becomes 0.1875. Low z is the outward side, and gets the brighter yellow.
    /// </summary>
    private static Shape Kernel => field ??= Shape.Sphere(0.5f, sides: 12)
        .Warp(point => Vector3.CopySign(Vector3.SquareRoot(Vector3.Abs(point) * 0.5f), point) * 0.5f + point * 0.5f)
        .Scale(1.02f, RowHeight * 1.04f, 0.9f)
        .Paint(point => Color.Mix(Color.Hex(0xF2A21E), Color.Hex(0xFFDB4D), 0.1f - point.Z * 2.2f));

    public static void BuildKernels(SceneObject grain)
    {
        var glaze = Materials.Plastic();
        for (var i = 0; i < Columns * Rows; i++)
        {
            var (degrees, along) = Seat(i);
            // Width shrinks with the radius, since columns 24 degrees apart stand closer together
            // where the cob is thin. The tint comes from the index, so it looks random but is the
            // same each time.
            grain.Child("Kernel").At(OnCob(degrees, along, 0)).Turned(0, -degrees, 0).Scaled(RadiusAt(along) / Girth, 1)
                .Model(Kernel, glaze, Color.Mix(Color.White, Palette.Peach, i * i * 0.37f % 1 * 0.45f), shadow: false)
                .Add(new BoxCollider3D { Size = new(1.05f, RowHeight, 0.85f) });
        }
    }

    private static (float Degrees, float Along) Seat(int index)
    {
        // Columns run from -72 to 72 degrees, and odd ones sit 0.3 of a row higher. Index 8 is row
        // 1, column 1: -48 degrees, and 1.85 * 0.8 / 13.4 = 0.11 of the way up.
        var (row, column) = Math.DivRem(index, Columns);
        return ((column - Columns / 2) * ColumnDegrees, (row + 0.55f + column % 2 * 0.3f) * RowHeight / Length);
    }

    /// <summary>
    /// The sixth power narrows the foot to 0.83 of the girth and the fourth power narrows the top
    /// to 0.4 of it, with little effect in between.
    /// </summary>
    private static float RadiusAt(float along) => Girth * (1 - 0.6f * MathF.Pow(along, 4) - 0.17f * MathF.Pow(1 - along, 6));

    private static Vector3 OnCob(float degrees, float along, float lift) =>
        Quaternion.Euler(0, -degrees, 0) * new Vector3(0, Foot + along * Length, -RadiusAt(along) - lift);

    private static Shape Socket(int index)
    {
        var (degrees, along) = Seat(index);
        // Dividing x by the radius turns a width into an angle, which wraps the disc round the
        // cob. A lift of -0.08 leaves it 0.04 above the pith.
        return Shape.Flat(Outline.Circle(0.3f, 10)).Scale(1.2f * RadiusAt(along) / Girth, 1, 1)
            .Warp(point => OnCob(degrees + point.X / RadiusAt(along) * Maths.RadiansToDegrees, along + point.Y / Length, point.Z - 0.08f))
            .Paint(point => Color.Mix(Color.Hex(0xE8C384), Color.Hex(0xC08A45), 0.5f + (point.Y - Foot - along * Length) / 0.6f));
    }

    private static Shape Silk(int index)
    {
        // Lean runs from -1.2 to 1.2, and its square makes the outer strands droop.
        var (lean, top) = ((index - 4) * 0.3f, Foot + Length);
        Knot[] path = [(lean * 0.2f, top - 0.3f), (lean * 0.55f, top + 0.6f), (lean * 1.4f, top + 0.95f - lean * lean * 0.4f)];
        return Shape.Tube(path, [0.09f, 0.06f, 0.02f], sides: 5);
    }

    private static Shape Blade(float width, float length) => Shape.Sheet(6, 12, (u, v) =>
    {
        // The sine starts at 0.31 of the full width, peaks a little below the middle and ends at
        // 0, the blade's point.
        var across = (u - 0.5f) * width * float.SinPi(0.1f + 0.9f * v);
        return new(across, v * length, -MathF.Abs(across) * 0.5f);
    }).Paint(point => Color.Mix(Green, PaleGreen, point.Y / length * 0.7f).Darker(point.X > 0 ? 0.1f : 0));

    private static Shape HuskLeaf(float degrees, float lift) => Shape.Sheet(12, 16, (u, v) =>
    {
        var spread = (u - 0.5f) * 75 * (1 - MathF.Pow(v, 5) * 0.7f);
        var rib = 0.035f * float.CosPi(u * 12) + 0.2f * float.SinPi(u);
        // The high power leaves the middle of the leaf alone and pulls both ends in to a quarter
        // of their distance from the axis.
        var closing = 1 - MathF.Pow(MathF.Abs(2 * v - 1), 14) * 0.75f;
        return OnCob(degrees + spread, v, lift + rib + 0.25f * v) * new Vector3(closing, 1.13f, closing);
    }).Gradient(Green, Green.Lighter(0.1f), PaleGreen)
        .Map(vertex => vertex with { Color = vertex.Color.Darker(Veins(vertex.Uv.X)) });

    private static float Veins(float across) => 0.04f * (1 + float.CosPi(across * 12)) + 0.25f * MathF.Pow(2 * across - 1, 4);
}
