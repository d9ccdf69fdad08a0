/*
 * Models the body parts of the figure in two grades, each built once on first use and then shared
 * by the figures of that grade. The constructor makes the parts in order, since the bib is cut
 * from the body and the expressions are printed on the face. Figure.Mascot hangs them on the
 * joints, so each part's origin must stay at its joint.
 */
namespace Pacifolium.Kit;

/// <summary>The shapes that all figures share, each about its joint. The suit is white, to be tinted.</summary>
internal sealed class FigureParts
{
    public const float HeadCenter = 0.36f;

    /// <summary>
    /// Height on the unit ball, before OnNeck, of the cut between hood and face.
    /// </summary>
    private const float FaceEdge = 0.6f;

    private static readonly Color Cream = Color.Hex(0xFFEEDB);
    private static readonly Color Rosy = Color.Hex(0xF9A9A0);

    private FigureParts(bool isFine)
    {
        Body = Shape.Lathe([(0, -0.12f), (0.23f, -0.04f), (0.305f, 0.16f), (0.23f, 0.42f), (0, 0.54f)], Fineness.Sides(0, 20))
            .Scale(1, 1, 0.88f);
        // Stood off the body by more than a film's own lift, which the body pierced when seen from a few metres.
        Bib = Body.Film(Outline.Star(5, 0.13f, 0.07f, isFine ? 0.02f : 0).Move(0, 0.2f), Palette.Paper)
            .Move(0, 0, -0.008f).Paired(Vector3.UnitZ);

        // The head is a ball whose upper cap is the face; the hood's piping hides the join.
        var sides = Fineness.Sides(0, 26);
        var ball = Shape.Sphere(1, sides);
        // At height 0.6 the unit ball is sqrt(1 - 0.36) = 0.8 in radius, so a ring of 0.79 sits on
        // the cut. Moving FaceEdge means working out this radius again.
        var piping = isFine ? Shape.Torus(0.79f, 0.075f, sides).Move(0, FaceEdge) : Shape.Empty;
        var tuft = Shape.Ellipsoid(0.11f, 0.22f, 0.09f, isFine ? 10 : 4).Move(0, 0.08f);
        Hood = OnNeck(ball.Keep(point => point.Y - FaceEdge) + piping)
            + (tuft.Turn(0, 0, 28) + tuft.Scale(0.8f).Turn(0, 0, -42)).Move(0, 0.72f);
        var face = OnNeck(ball.Keep(point => FaceEdge - point.Y)).Paint(Cream);
        var cheek = Outline.Circle(0.5f, Fineness.Sides(0, 12)).Scale(0.1f, 0.065f).Move(0.215f, 0.26f);
        Face = face + Printed(face, cheek.Paired(), Rosy);

        var smile = Outline.Stroke("M-0.045 0.25 Q0 0.195 0.045 0.25", 0.02f);
        // The small circle cut out lets the face show through as a glint.
        var eye = Outline.Circle(0.5f, Fineness.Sides(0, 14)).Scale(0.075f, 0.11f) - Outline.Circle(0.015f, 6).Move(0.008f, 0.024f);
        OpenEyes = Expression(eye, smile);
        HappyEyes = Expression(
            Outline.Stroke("M-0.042 -0.015 Q0 0.06 0.042 -0.015", 0.024f),
            "M-0.06 0.265 H0.06 C0.06 0.16 -0.06 0.16 -0.06 0.265Z");
        DazedEyes = Expression(
            Outline.Stroke("M0.035 0.04 L-0.035 0 L0.035 -0.04", 0.024f),
            Outline.Circle(0.033f, 10).Move(0, 0.225f));

        Arm = Limb(Figure.UpperArm, 0.085f, isFine ? 14 : 4);
        Leg = Limb(Figure.Thigh, 0.108f, isFine ? 14 : 5);
        Mitten = Shape.Sphere(0.112f, isFine ? 16 : 5).Paint(Cream);
        // The sole is at 0 until the move puts it AnkleHeight below the ankle joint, and so on the
        // ground in a flat stance.
        Shoe = Shape.Lathe([Knot.Corner(0.115f, 0), (0.125f, 0.07f), (0, 0.17f)], Fineness.Sides(0, 14))
            .Scale(1.05f, 1, 1.45f).Move(0, -Figure.AnkleHeight, 0.045f).Paint(Palette.Paper);

        // Holds only the ink, not the face, so a mood can change by showing one expression and
        // hiding the others. The eye is paired, the mouth is not.
        Shape Expression(Outline eye, Outline mouth) =>
            Printed(face.Move(0, 0, 0.002f), eye.Move(0.125f, 0.35f).Paired() + mouth, Palette.Ink);
    }

    public static FigureParts Fine => field ??= Fineness.During(1.1f, () => new FigureParts(isFine: true));

    public static FigureParts Coarse => field ??= Fineness.During(0.45f, () => new FigureParts(isFine: false));

    public Shape Body { get; }

    public Shape Bib { get; }

    public Shape Hood { get; }

    public Shape Face { get; }

    public Shape OpenEyes { get; }

    public Shape HappyEyes { get; }

    public Shape DazedEyes { get; }

    public Shape Arm { get; }

    public Shape Leg { get; }

    public Shape Mitten { get; }

    public Shape Shoe { get; }

    /// <summary>
    /// Turns the ball's top to the front and slightly down. The 0.39 is half the head's height,
    /// which the head probe in Footing repeats as its radius.
    /// </summary>
    private static Shape OnNeck(Shape ball) => ball.Turn(94, 0, 0).Scale(0.44f, 0.39f, 0.4f).Move(0, HeadCenter);

    /// <summary>
    /// Puts the centres of the round ends on this joint and the next, so a bend opens no gap. For
    /// the arm, a capsule 0.38 long reaches from 0.085 to -0.295, with end centres at 0 and -0.21.
    /// </summary>
    private static Shape Limb(float length, float radius, int sides) =>
        Shape.Capsule(radius, length + 2 * radius, sides).Move(0, -length / 2);

    // Stamps go on the side that faces -z, and the figure faces +z.
    private static Shape Printed(Shape surface, Outline outline, Color color) =>
        surface.Mirror(Vector3.UnitZ).Film(outline, color).Mirror(Vector3.UnitZ);
}
