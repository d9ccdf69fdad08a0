/*
 * Makes the shapes of each candy and assembles them into the object that is carved. The picture's
 * edge is traced once into points at equal angles, and the picture, the groove, the needle's line
 * and the pieces are all cut from those points, so they fit together. Build lays them flat and
 * hands the pieces, with the share of the line at which each one ends, to SugarCakeMainController.
 * BuildEngraved uses the picture alone, upright. Shapes are made on first use and then kept.
 */
namespace Pacifolium.ActionPack;

/// <summary>One design of candy: a scalloped sweet stamped with a picture, cut into the picture and the pieces round it.</summary>
/// <param name="name">The name of its template.</param>
/// <param name="color">The colour of its sugar.</param>
/// <param name="picture">All of its edge must be in sight of the origin, since it is traced by angle.</param>
internal sealed class Candy(string name, Color color, Func<Outline> picture)
{
    public const float Thickness = 0.08f;

    private const int Pieces = 8;
    private const int StepsPerPiece = 12;
    /// <summary>
    /// 8 × 12 = 96 steps of 3.75° make the full turn, and each piece covers 45°.
    /// </summary>
    private const int Steps = Pieces * StepsPerPiece;
    /// <summary>
    /// Also the far end of the search in Trace, so a picture has to fit inside it.
    /// </summary>
    private const float Radius = 0.66f;
    /// <summary>
    /// The gap between the picture and the pieces; the needle's line runs along its middle.
    /// </summary>
    private const float Groove = 0.016f;
    private const float Slide = 0.15f;

    /// <summary>
    /// Made once and kept, so later readers get the same candies with the shapes they have already
    /// built.
    /// </summary>
    public static IReadOnlyList<Candy> All => field ??=
    [
        new("Heart", Color.Hex(0xF58FA3), () => Outline.Heart(0.86f).Centered().Move(0, -0.04f)),
        new("Flower", Color.Hex(0xB79BEF), () => Outline.Circle(0.17f).Move(0, 0.23f).Ring(5) + Outline.Circle(0.25f)),
        new("Fish", Color.Hex(0xF9A94F), () =>
            Outline.Ellipse(0.72f, 0.52f).Move(-0.12f, 0) + Outline.Polygon((0, 0), (0.44f, -0.25f), (0.37f, 0), (0.44f, 0.25f))),
        new("House", Color.Hex(0x6CCBC0), () =>
            Outline.Polygon((0, 0.44f), (0.43f, 0.03f), (0.29f, 0.03f), (0.29f, -0.33f), (-0.29f, -0.33f), (-0.29f, 0.03f),
                (-0.43f, 0.03f))),
        new("Bear", Color.Hex(0xF6C84F), () =>
            Outline.Ellipse(0.76f, 0.66f).Move(0, -0.03f) + Outline.Circle(0.14f).Move(0.25f, 0.25f).Paired()),
        new("Bell", Color.Hex(0x8FD37F), () =>
            Outline.Path("M-0.38 -0.25 Q-0.26 -0.1 -0.26 0.1 C-0.26 0.48 0.26 0.48 0.26 0.1 Q0.26 -0.1 0.38 -0.25Z")
            + Outline.Circle(0.11f).Move(0, -0.28f)),
    ];

    public string Name => name;

    private static Shape Chip => field ??= Shape.Bead(0.03f);

    /// <summary>The picture's edge, clockwise from the top and back to it.</summary>
    private Vector2[] Edge => field ??= Trace(picture());

    /// <summary>The picture standing upright, with an iced face.</summary>
    private Shape Middle => field ??= Shape.Extrude(Polygon(Edge[..Steps]), Thickness, 0.015f).Paint(color.Lighter(0.25f)) + Face();

    /// <summary>
    /// Reaches 1.6 grooves out, about 0.026, while the pieces begin at 0.016, so its rim is tucked
    /// under them and no gap shows.
    /// </summary>
    private Shape GrooveFloor =>
        field ??= Shape.Flat(Polygon(Edge[..Steps].Select((point, step) => point + Outward(step) * Groove * 1.6f)));

    private Shape[] Rim => field ??= [.. Enumerable.Range(0, Pieces).Select(MakePiece)];

    public void Build(SceneObject root)
    {
        var sugar = Materials.Ceramic();
        var candy = root.Add<SugarCakeMainController>();
        root.Child("Picture").Turned(90, 0, 0).Model(Middle, sugar);

        // Keeps the last point, which repeats the first, so that the needle's path closes. It is
        // raised by half the thickness to run along the candy's top.
        Vector3[] line = [.. Edge.Select((point, step) => Level(point + Outward(step) * Groove / 2).WithY(Thickness / 2))];
        root.Child("Spline_" + name).With(new Spline { Points = line, IsSmooth = false })
            .Child("Groove").At(0, -0.02f).Turned(90, 0, 0)
            .Model(GrooveFloor, Materials.Unlit(color.Darker(0.5f)), shadow: false);

        for (var i = 0; i < Pieces; i++)
        {
            // The half step aims through the middle of the piece: piece 0 spans steps 0 to 12 and
            // slides towards step 6.
            var away = Level(Outward((i + 0.5f) * StepsPerPiece));
            var piece = root.Child("Piece").Model(Rim[i], sugar);
            var chip = piece.Child("Chip").At(away * 0.58f).Model(Chip, sugar, color, shadow: false);
            piece.Add(new SugerCakeSmallController { m_SeparatePosition = away * Slide, m_BabyFragmentObj = chip });
            candy.m_FragmentObjList.Add(piece);
            // Measured by length, since equal angles cut unequal lengths of edge. Entries keep the
            // order of m_FragmentObjList, and the last is 1.
            candy.m_PerList.Add(LengthTo(line, (i + 1) * StepsPerPiece) / LengthTo(line, Steps));
        }
    }

    /// <summary>The freed picture, as the winner shows it off.</summary>
    public void BuildEngraved(SceneObject root)
    {
        root.Model(Middle, Materials.Ceramic()).With(new Sway { Turn = new(0, 20, 8), Seconds = 1.2f }).PlaysOnWake(Sounds.Yay);
        root.Child("Sparkle").Scaled(0.3f).AddParticles(Effects.Sparkle with { Rate = 20, Loops = true }, playsAtOnce: true);

        // A burst of light behind it, so that it is shown off rather than left hanging in the air.
        root.Child("Glory").At(0, 0, 0.3f).Sprite(Art.Sprite("glory").Sized(2.8f)).With(new RotateSelf { Angle = new(0, 0, 20) });
    }

    /// <summary>
    /// Step 0 points up at 90° and step 24 points right at 0°, so steps run clockwise.
    /// </summary>
    private static Vector2 Outward(float step) => Vector2.AtAngle(90 - 360 * step / Steps);

    /// <summary>
    /// Lays an upright picture on the table: its y becomes z.
    /// </summary>
    private static Vector3 Level(Vector2 point) => new(point.X, 0, point.Y);

    private static Outline Polygon(IEnumerable<Vector2> points) =>
        Outline.Polygon([.. points.Select(point => (Knot)(point.X, point.Y))]);

    private static float LengthTo(Vector3[] line, int step) =>
        Enumerable.Range(0, step).Sum(i => Vector3.Distance(line[i], line[i + 1]));

    /// <summary>
    /// Halves the span on each ray between the origin, taken as inside, and Radius, taken as
    /// outside. From 0.66 it takes ten halvings to get below 0.001. A ray that crossed the edge
    /// more than once would find just one of the crossings.
    /// </summary>
    private static Vector2[] Trace(Outline outline) => [.. Enumerable.Range(0, Steps + 1).Select(step =>
    {
        var (inside, outside) = (0f, Radius);
        while (outside - inside > 0.001f)
        {
            var middle = (inside + outside) / 2;
            (inside, outside) = outline.Distance(Outward(step) * middle) < 0 ? (middle, outside) : (inside, middle);
        }

        return Outward(step) * inside;
    })];

    /// <summary>
    /// Floats 0.004 in front of the slab, so that the two surfaces don't flicker through each
    /// other. The front is -z, which the quarter turn in Build brings to the top.
    /// </summary>
    private static Shape Face() => (
        (Shape.Flat(Outline.Ellipse(0.05f, 0.07f).Move(0.1f, 0.03f).Paired())
            + Shape.Flat(Outline.Stroke("M-0.05 -0.04 Q0 -0.1 0.05 -0.04", 0.02f)))
        .Paint(Palette.Ink) + Shape.Flat(Outline.Ellipse(0.08f, 0.05f).Move(0.16f, -0.05f).Paired()).Paint(Palette.Paper))
        .Move(0, 0, -Thickness / 2 - 0.004f);

    private Shape MakePiece(int index)
    {
        // One step more than the piece spans, so neighbours share their end angles: piece 1 takes
        // steps 12 to 24.
        var steps = Enumerable.Range(index * StepsPerPiece, StepsPerPiece + 1).ToArray();
        var inner = steps.Select(step => Edge[step] + Outward(step) * Groove);
        // Reversed, so that the inner edge followed by the outer one makes a single closed loop.
        // The radius is 0.62 at every sixth step and 0.66 halfway between, which gives two
        // scallops to a piece.
        var outer = steps.Reverse()
            .Select(step => Outward(step) * (Radius - 0.04f + 0.04f * MathF.Abs(MathF.Sin(step * MathF.PI / 6))));
        // Steps 3 and 9 of the piece are the peaks of its two scallops.
        var sprinkles = Shape.Many(2, i => Shape.Bead(0.02f).Move((Outward(steps[3 + 6 * i]) * 0.585f).WithZ(-Thickness / 2)));
        return (Shape.Extrude(Polygon(inner.Concat(outer)), Thickness, 0).Paint(color) + sprinkles.Paint(Palette.Paper))
            .Turn(90, 0, 0);
    }
}
