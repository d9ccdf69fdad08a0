/*
 * Builds the meshes of the lake scene out of simple shapes, with y = 0 as the water level and z
 * growing toward the far shore. The shapes that StoneSkimmingToy asks for are made on first use
 * and then kept in their property's backing field. The private parts, such as the lily pad and the
 * boat, are rebuilt at each call, but only while a kept shape is being made. Jetty and water sizes
 * are also tied to colliders in StoneSkimmingToy, so the two must change together.
 */
namespace Pacifolium.SecondToys;

/// <summary>The models of the lake and of what stands and floats in it.</summary>
internal static class Lake
{
    public const float DeckTop = 0.52f;
    public const float DeckEnd = -8.95f;
    private const float NearShore = -14;
    private const float FarShore = 60;
    private static readonly Color Timber = Color.Hex(0xD2A06A);
    /// <summary>
    /// Plants and Shadows both read these places, so a moved pad takes its shadow along; the
    /// blossoms have places of their own.
    /// </summary>
    private static readonly Knot[] Pads = [(-1.5f, 0, -6.9f), (1.9f, 0, -5.4f), (2.4f, 0, -4.6f), (-2.5f, 0, -4.2f)];

    /// <summary>
    /// The plane is 60 + 14 = 74 long and centred on z = 23, so it runs from shore to shore.
    /// </summary>
    public static Shape Water => field ??=
        Shape.Plane(120, FarShore - NearShore, 1, 36).Move(0, 0, (FarShore + NearShore) / 2).Paint(point => WaterAt(point.Z));

    public static Shape Wavelets => field ??= Shape.Many(420, i =>
    {
        // The fractional parts scatter the wavelets without a random generator, so the pattern is
        // the same each time. Wavelet 1 lands at x = 0.755 * 44 - 22 = 11.2 and z = 0.570 * 62 -
        // 22 = 13.3.
        var (x, z) = (i * 0.7548777f % 1 * 44 - 22, i * 0.5698403f % 1 * 62 - 22);
        return Shape.Disc(0.5f, sides: 6).Scale(0.5f + i % 5 * 0.22f, 1, 0.07f + i % 3 * 0.03f).Move(x, 0.01f, z);
    });

    /// <summary>
    /// Planks 0.4 deep stand 0.43 apart, which leaves gaps of 0.03, and sit half their thickness
    /// below DeckTop so that their upper faces meet it. In the grain, i / 3 is whole-number
    /// division and picks the plank: strip 4 lies on the second one, 0.08 + 0.43 + 0.11 = 0.62
    /// behind DeckEnd. Grain and nails are raised by 0.002 and 0.003 so they don't flicker against
    /// the wood.
    /// </summary>
    public static Shape Jetty => field ??=
        Shape.Many(6, i => Shape.Box(2 + i % 2 * 0.08f, 0.12f, 0.4f, 0.03f).Move(0, DeckTop - 0.06f, DeckEnd - 0.2f - i * 0.43f)
            .Paint(Timber.Darker(i % 3 * 0.05f)))
        + Shape.Many(14, i => Shape.Disc(0.5f, sides: 6).Scale(0.5f + i % 3 * 0.2f, 1, 0.014f)
            .Move(i * 0.618f % 1 - 0.5f, DeckTop + 0.002f, DeckEnd - 0.08f - i / 3 * 0.43f - i % 3 * 0.11f)).Paint(Timber.Darker(0.16f))
        + Shape.Cylinder(0.11f, 1, sides: 14).Move(1.08f, 0.35f, DeckEnd - 0.1f).Paired().Paint(Timber.Darker(0.25f))
        + Shape.Torus(0.115f, 0.022f).Row(3, (0, 0.045f)).Move(1.08f, 0.68f, DeckEnd - 0.1f).Paired().Paint(Palette.Linen)
        + Shape.Disc(0.018f, sides: 8).Row(12, (0, 0, 0.215f)).Move(0.86f, DeckTop + 0.003f, DeckEnd - 1.28f).Paired()
            .Paint(Timber.Darker(0.5f));

    /// <summary>They keep well to the sides, clear of the buoys.</summary>
    public static Shape Boats => field ??=
        Boat(Palette.Coral).Turn(0, 20, 0).Move(-5.6f, 0, 13) + Boat(Palette.Sun).Turn(0, 160, 0).Move(8.5f, 0, 26);

    /// <summary>The hills of the far shore, mirrored in the water.</summary>
    public static Shape Reflection => field ??=
        Shape.Flat("M-24 60 L-15 27 Q-10 16 -8.5 27 L-5 40 Q-1 22 1 30 L4.5 38 Q8 10 10 18 L24 60Z").Turn(90, 0, 0).Move(0, 0.02f);

    /// <summary>
    /// The blossoms repeat the x and z of the first and third pads, shifted by 0.05, so they have
    /// to be moved by hand with them.
    /// </summary>
    public static Shape Plants => field ??=
        LilyPad.At(Pads)
        + Blossom.At((-1.45f, 0.04f, -6.9f), (2.35f, 0.04f, -4.6f))
        + Shape.Many(5, i => Reed.Scale(0.8f + i % 3 * 0.17f).Turn(0, i * 70, 0).Move(1.35f + i * 0.1f, 0, -7.9f + i * 0.22f));

    /// <summary>Painted on, since real shadows over so much water are slow to draw.</summary>
    public static Shape Shadows => field ??=
        Shape.Plane(2.5f, 3).Move(0.3f, 0.015f, DeckEnd - 1.1f) + Shape.Disc(0.38f).At(Pads).Move(0.05f, 0.005f, -0.06f);

    /// <summary>
    /// Kept out of Shadows because each buoy carries its own.
    /// </summary>
    public static Shape BuoyShadow => field ??= Shape.Disc(0.9f).Move(0.15f, 0, -0.1f);

    public static Shape Buoy => field ??=
        Shape.Torus(0.5f, 0.22f).Stripes(8, Palette.Coral, Palette.Paper).Move(0, 0.08f)
        + Shape.Cylinder(0.45f, 0.3f).Move(0, 0.2f).Paint(Palette.Paper)
        + (Shape.Rod((0.38f, 0.3f), (0.18f, 1.2f), 0.045f, sides: 6).Ring(4).Turn(0, 45, 0)
           + Shape.Torus(0.33f, 0.035f).Move(0, 0.55f) + Shape.Cylinder(0.27f, 0.1f).Move(0, 1.22f)).Paint(Palette.Coral)
        + Shape.Lathe([(0.2f, 0.72f), (0.13f, 0.85f), (0.1f, 1.05f), (0, 1.14f)], sides: 12).Paint(Palette.Amber)
        + Shape.Sphere(0.17f, sides: 12).Move(0, 1.4f).Paint(Palette.Sun)
        + Shape.Rod((0, 1.4f), (0, 2.1f), 0.025f, sides: 6).Paint(Palette.Ink)
        + Shape.Extrude("M0 1.68L0.6 1.9L0 2.1Z", 0.04f).Paint(Palette.Sun);

    /// <summary>
    /// Slightly larger than the box collider in BuildStone, which has to follow any change of size
    /// here.
    /// </summary>
    public static Shape Stone => field ??=
        Shape.Pebble(0.74f, 0.19f, 0.62f, 3).Paint(Color.Hex(0x7D8698)).Band(0.1f, 0.135f, Palette.Page, new Vector3(1, 0, 0.4f));

    private static Shape LilyPad =>
        Shape.Extrude(Outline.Circle(0.36f) - Outline.Polygon((0, 0), (0.5f, -0.3f), (0.3f, -0.5f)), 0.05f)
            .Turn(90, 0, 0).Paint(Palette.Leaf);

    private static Shape Blossom =>
        Shape.Ellipsoid(0.1f, 0.28f, 0.07f, sides: 8).Grounded().Turn(50, 0, 0).Ring(8).Paint(Color.Hex(0xF9B9CB))
        + Shape.Bead(0.06f).Move(0, 0.09f).Paint(Palette.Sun);

    /// <summary>
    /// The head sits on the stem: at height 1.02 the leaning rod has reached x = 0.08 * 1.02 /
    /// 1.25, about 0.065.
    /// </summary>
    private static Shape Reed =>
        (Shape.Rod((0, 0), (0.08f, 1.25f), 0.015f, sides: 5)
         + Shape.Tube([(0, 0), (-0.06f, 0.5f), (-0.25f, 0.9f)], [0.02f, 0.03f, 0.004f], sides: 5)).Paint(Palette.Leaf.Darker(0.2f))
        + Shape.Capsule(0.045f, 0.3f, sides: 8).Move(0.067f, 1.02f).Paint(Color.Hex(0x8A5A3B));

    /// <summary>
    /// The mast starts at 0.3, inside the hull whose rim is at 0.4, so no gap shows.
    /// </summary>
    private static Shape Boat(Color color) =>
        Shape.Extrude("M-1.1 0.4 L1.2 0.4 Q1 0 0.6 -0.1 L-0.9 -0.1Z", 0.6f).Paint(color)
        + Shape.Rod((0, 0.3f), (0, 2.5f), 0.035f, sides: 5).Paint(Timber.Darker(0.3f))
        + Shape.Extrude("M-0.08 0.55 L-0.08 2.45 Q-0.85 1.6 -1.05 0.55Z", 0.03f).Paint(Palette.Paper)
        + Shape.Extrude("M0.08 0.55 L0.08 2.1 L1 0.55Z", 0.03f).Paint(color.Lighter(0.5f));

    /// <summary>
    /// The colour changes quickly near the jetty and slowly far out. The last argument is 0 at z =
    /// -14, 0.5 at z = -2, halfway between the two limits, and 0.86 at z = 60. On the plane the
    /// divisor is at least 12, so it can't reach zero.
    /// </summary>
    private static Color WaterAt(float z) =>
        Color.Mix(Color.Hex(0x2F97B0), Color.Hex(0xBFE8E6), Maths.Fraction(0.15f, 0.85f, 1 - 12 / (z - NearShore + 12)));
}
