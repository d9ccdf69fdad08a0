/*
 * Builds the spinner's shapes on first use and keeps them in their properties' backing fields.
 * Body and Ghost are cut from the same Silhouette, so the blur matches the solid spinner, and
 * OnArms repeats a part on all three arms. SpinnerToy sizes its colliders and rings from the
 * public constants, so a change to those reaches beyond the drawing.
 */
namespace Pacifolium.FirstToys;

/// <summary>The parts of a three-armed spinner, facing the viewer.</summary>
internal static class SpinnerModels
{
    public const float Reach = 1.62f;
    public const float LobeRadius = 0.92f;
    public const float HubRadius = 0.68f;

    private const float Thickness = 0.46f;
    private static readonly Color Lacquer = Color.Hex(0xF2605A);
    private static readonly Color Steel = Color.Hex(0xDDE3EE);

    public static Shape Body => field ??=
        Shape.Detailed(2.5f, () => Shape.Extrude(Silhouette - OnArms(Outline.Circle(0.58f)), Thickness, 0.15f)).Paint(Lacquer)
        + OnArms(Shape.Torus(0.42f, 0.13f, 32).Paint(Palette.Ink).Move(0, 0.08f));

    public static Shape Bearings => field ??= OnArms(
        Shape.Torus(0.58f, 0.085f, 40).Move(0, 0.19f) + Shape.Torus(0.27f, 0.07f, 28).Move(0, 0.19f)
        + Shape.Sphere(0.078f, 10).Ring(9, 0.42f).Move(0, 0.2f)).Paint(Steel);

    /// <summary>
    /// The profile runs from the rim in to the axis, dipping to 0.09 in the middle. The turn makes
    /// it face the viewer, and the move sets it half the body's thickness forward.
    /// </summary>
    public static Shape Cap => field ??= Shape.Lathe(
            [Knot.Corner(HubRadius, 0), (HubRadius, 0.14f), (0.58f, 0.22f), Knot.Corner(0.48f, 0.17f), (0.28f, 0.11f), (0, 0.09f)], 48)
        .Turn(-90, 0, 0).Move(0, 0, -Thickness / 2);

    /// <summary>A flat likeness, cheap enough to draw many times over.</summary>
    public static Shape Ghost => field ??=
        Shape.Flat(Silhouette - OnArms(Outline.Circle(0.64f))).Paint(Lacquer)
        + Shape.Flat(OnArms(Outline.Circle(0.64f) - Outline.Circle(0.25f))).Paint(Steel.Darker(0.12f));

    private static Outline Silhouette => field ??= Outline.Smooth([.. Enumerable.Range(0, 3).SelectMany(Arm)]);

    /// <summary>From the waist before an arm, round its lobe.</summary>
    private static IEnumerable<Knot> Arm(int index)
    {
        // Headings are 90, 210 and 330, so each waist point lies midway between two arms.
        var heading = 90 + 120 * index;
        yield return Vector2.AtAngle(heading - 60) * 0.93f;
        // Eight points, from -112 to 112 in steps of 32. The arms must come in order, as their
        // knots join into one outline.
        for (var around = -112; around <= 112; around += 32)
            yield return Vector2.AtAngle(heading) * Reach + Vector2.AtAngle(heading + around) * LobeRadius;
    }

    private static Outline OnArms(Outline part) => part.Move(0, Reach).Ring(3);

    /// <summary>
    /// Parts are modelled lying down, so after the turn a lift along y, such as 0.19, points
    /// towards the viewer.
    /// </summary>
    private static Shape OnArms(Shape lying) => lying.Turn(-90, 0, 0).Move(0, Reach).Ring(3, axis: Vector3.UnitZ);
}
