/*
 * Models the junk from simple solids, each made on first read and kept. The Make methods work at
 * whatever size suits the parts, and Fit then brings the result to its final size. Parts that
 * share a colour are joined before painting, and solids such as the cabinet and the gift box are
 * hollowed into shells. Fronts are built towards negative z, or turned that way at the end.
 */
namespace Pacifolium.SecondToys;

/// <summary>The things that go into the grinder. Each faces the viewer and fits a unit cube.</summary>
internal static class Junk
{
    /// <summary>
    /// Left without Fit, because MelonFlesh is drawn in the same coordinates. The flesh's radius of
    /// 0.42 lies just inside a rind of 0.47 that is 0.04 thick; scaling one alone would break that
    /// fit.
    /// </summary>
    public static Shape Melon => field ??= MakeMelon();

    /// <summary>A mesh of its own, so that it breaks into red chunks.</summary>
    public static Shape MelonFlesh => field ??= Shape.Sphere(0.42f, sides: 12).Paint(Color.Hex(0xE8142B));

    public static Shape AlarmClock => field ??= MakeAlarmClock().Fit(1);

    public static Shape Duck => field ??= MakeDuck().Fit(1);

    public static Shape Television => field ??= MakeTelevision().Fit(1);

    public static Shape Present => field ??= MakePresent().Fit(0.88f);

    public static Shape Doughnut => field ??= MakeDoughnut().Fit(0.95f);

    private static Shape MakeMelon()
    {
        var green = Color.Hex(0x3F9155);
        var rind = Shape.Sphere(0.47f, sides: 24).PaintWhere(Stripe, green).PaintRest(Palette.Leaf).Hollow(0.04f);
        var stalk = Shape.Tube([(0, 0.45f), (0.02f, 0.54f), (0.11f, 0.57f)], 0.022f, sides: 6).Paint(green.Darker(0.3f));
        return (rind + stalk).Turn(0, 0, -20);

        // Crosses zero twelve times round the melon, which gives six stripes of each green. The
        // second sine shifts the edges by up to 0.4 / 6 radians, about 4 degrees, to make them
        // wavy.
        static float Stripe(Vector3 point) => MathF.Sin(6 * MathF.Atan2(point.Z, point.X) + 0.4f * MathF.Sin(point.Y * 30));
    }

    private static Shape MakeAlarmClock()
    {
        var body = Shape.Cylinder(0.5f, 0.36f, 0.08f).Hollow(0.05f).Turn(90, 0, 0).Paint(Palette.Coral);
        var dial = Shape.Cylinder(0.4f, 0.04f, 0).Turn(90, 0, 0).Move(0, 0, -0.18f).Paint(Palette.Paper);
        var marks = Shape.Box(0.06f, 0.025f, 0.02f, 0).Ring(12, 0.33f, Vector3.UnitZ);
        var hands = Shape.Rod((0, 0), (-0.15f, 0.1f), 0.025f, sides: 6) + Shape.Rod((0, 0), (0.2f, 0.18f), 0.018f, sides: 6);
        // Built upright above the body and then turned about the clock's centre, which swings it
        // round to one shoulder. Paired supplies the other.
        var bell = (Shape.Dome(0.21f, sides: 14) + Shape.Bead(0.04f).Move(0, 0.22f)).Move(0, 0.53f).Turn(0, 0, 35);
        var foot = Shape.Rod((0.25f, -0.38f), (0.37f, -0.56f), 0.045f, sides: 6);
        var handle = Shape.Arc(0.3f, 0.022f, 25, 155, sides: 6).Move(0, 0.5f);
        // The dial's face is at z -0.2, so marks and hands centred on -0.205 stand just proud of
        // it.
        return body + dial + (marks + hands).Move(0, 0, -0.205f).Paint(Palette.Ink)
            + ((bell + foot).Paired() + handle).Paint(Palette.Sun);
    }

    private static Shape MakeDuck()
    {
        var body = Shape.Ellipsoid(1, 0.62f, 0.74f) + Shape.Rod((0.25f, 0.02f), (0.55f, 0.27f), 0.2f, 0.05f, sides: 12);
        var eye = Shape.Ellipsoid(0.08f, 0.04f, 0.08f, sides: 8).Paint(Palette.Ink);
        // The eyes go on before the head moves, since their directions are measured from the
        // head's own centre.
        var head = Shape.Sphere(0.28f).Paint(Palette.Sun).Stick(eye, (-0.7f, 0.35f, -0.7f), (-0.7f, 0.35f, 0.7f))
            .Move(-0.22f, 0.45f);
        var beak = Shape.Ellipsoid(0.3f, 0.11f, 0.26f, sides: 12).Move(-0.52f, 0.41f).Paint(Color.Hex(0xF5833F));
        var wings = Shape.Ellipsoid(0.5f, 0.28f, 0.14f, sides: 12).Turn(0, 0, 15).Move(0.08f, 0.04f, 0.33f).Paired(Vector3.UnitZ);
        // The duck is built facing negative x, and this last turn brings it partly round to the
        // viewer.
        return (body.Paint(Palette.Sun) + head + beak + wings.Paint(Color.Mix(Palette.Sun, Palette.Amber, 0.5f))).Turn(0, -40, 0);
    }

    private static Shape MakeTelevision()
    {
        var cabinet = Shape.Box(1.1f, 0.8f, 0.6f, 0.1f).Paint(Palette.Amber).Hollow(0.06f);
        var bezel = Shape.Box(0.78f, 0.64f, 0.08f, 0.035f).Move(-0.1f, 0, -0.29f);
        // Six bars of 0.11 fill x from -0.43 to 0.23, centred on -0.1 like the bezel, and their z
        // puts them slightly in front of it. The palette must hold at least six colours.
        var bars = Shape.Many(6, i => Shape.Box(0.11f, 0.52f, 0.02f, 0).Move(-0.375f + i * 0.11f, 0, -0.335f)
            .Paint(Palette.Rainbow[i]));
        var knobs = Shape.Cylinder(0.06f, 0.08f, sides: 10).Turn(90, 0, 0).Row(2, (0, 0.19f)).Move(0.41f, 0.1f, -0.31f);
        var aerial = Shape.Rod((0, 0.4f), (0.24f, 0.72f), 0.015f, sides: 5) + Shape.Bead(0.04f).Move(0.24f, 0.72f);
        var foot = Shape.Rod((0.34f, -0.38f, -0.18f), (0.4f, -0.52f, -0.2f), 0.04f, sides: 6);
        return cabinet + bars + (bezel + (aerial + foot).Paired()).Paint(Palette.Ink) + knobs.Paint(Palette.Paper);
    }

    private static Shape MakePresent()
    {
        var box = Shape.Box(0.84f, 0.66f, 0.84f, 0.04f).Paint(Palette.Sky).Hollow(0.035f);
        var lid = Shape.Box(0.92f, 0.18f, 0.92f, 0.04f).Move(0, 0.3f).Paint(Palette.Sky.Lighter(0.2f));
        var bow = Shape.Tube([(0, 0.42f), (0.16f, 0.63f), (0.33f, 0.58f), (0.25f, 0.45f)], 0.05f, sides: 8, closed: true).Paired();
        // Box and lid are joined before the bands are painted, so the ribbon runs unbroken over
        // both. The bow comes later and keeps its own paint.
        return (box + lid).Band(-0.08f, 0.08f, Palette.Coral, Vector3.UnitX).Band(-0.08f, 0.08f, Palette.Coral, Vector3.UnitZ)
            + (bow + Shape.Bead(0.09f).Move(0, 0.45f)).Paint(Palette.Coral);
    }

    /// <summary>
    /// The icing's edge is where the function crosses zero: seven waves round the ring, between y
    /// -0.005 and 0.065. Sprinkles are held above 0.12, clear of that edge. The tilt comes last,
    /// because both tests rely on y being up.
    /// </summary>
    private static Shape MakeDoughnut() =>
        Shape.Torus(0.34f, 0.19f, sides: 40).Paint(Color.Hex(0xE3A761))
            .PaintWhere(point => 0.03f + 0.035f * MathF.Sin(7 * MathF.Atan2(point.Z, point.X)) - point.Y, Color.Hex(0xF79BB5))
            .Scatter(30, Sprinkle, point => point.Y > 0.12f)
            .Turn(-35, 0, 0);

    /// <summary>
    /// The 67 degree step gives neighbours different angles, and the colours cycle through palette
    /// entries 2 to 5. Index 5 turns by 335 degrees and takes entry 3.
    /// </summary>
    private static Shape Sprinkle(int index) =>
        Shape.Box(0.09f, 0.04f, 0.028f, 0).Turn(0, index * 67, 0).Paint(Palette.Rainbow[2 + index % 4]);
}
