/*
 * Makes the shapes of the puffer and its rail, each built on first use and then kept. Directions
 * spreads points over a sphere and leaves out the far side, and MakeSpikes sets one copy of a
 * single spike along each of them. PufferSpikes counts on that order and on equal vertex runs to
 * find the vertices of each spike, so both must stay in step.
 */
namespace Pacifolium.FirstToys;

/// <summary>The puffer's core and spikes, and the rail that it hangs from.</summary>
internal static class PufferModels
{
    public const float Radius = 1.2f;
    public const float SpikeLength = 0.72f;

    private const int SpikesAllRound = 300;
    private const float GoldenAngle = 137.508f;

    /// <summary>The ball never turns its back, so that has no spikes.</summary>
    private const float HiddenBeyond = 0.3f;

    /// <summary>
    /// Depth rises with the index, so this keeps indices 0 to 194: the last has a depth of 0.297,
    /// and the next would have 0.303.
    /// </summary>
    public static Vector3[] Directions => field ??=
        [.. Enumerable.Range(0, SpikesAllRound).Select(Direction).Where(direction => direction.Z < HiddenBeyond)];

    public static Shape Core => field ??=
        Shape.Sphere(Radius, sides: 32).Paint(point => Dye(point / Radius))
        + Shape.Torus(0.13f, 0.05f, sides: 14).Turn(90, 0, 0).Paint(Palette.Sun).Move(0, Radius + 0.1f);

    /// <summary>One run of vertices for each of <see cref="Directions"/>, all equally long.</summary>
    public static Shape Spikes => field ??= MakeSpikes();

    public static Shape Rail => field ??=
        Shape.Box(5.6f, 0.6f, 0.25f, rounding: 0.1f).Move(0, 0, 0.85f)
        + Shape.Lathe([(0.13f, -0.8f), (0.09f, -0.2f), (0.1f, 0.1f), (0.22f, 0.25f), (0.17f, 0.42f), (0, 0.48f)], sides: 20)
            .Turn(-90, 0, 0).Paint(Palette.Peach).At((-2, 0), (0, 0), (2, 0));

    private static Vector3 Direction(int index)
    {
        // The half step keeps depth off the poles: it runs from -0.997 to 0.997. Equal steps in
        // depth cut the sphere into bands of equal area, which spaces the spikes evenly.
        var depth = 2 * (index + 0.5f) / SpikesAllRound - 1;
        // The square root is the circle's radius at this depth, which makes the result a unit
        // vector.
        return (Vector2.AtAngle(index * GoldenAngle) * MathF.Sqrt(1 - depth * depth)).WithZ(depth);
    }

    private static Color Dye(Vector3 direction) =>
        Color.Mix(Color.Hex(0xF25C8E), Color.Hex(0xFFAE4A), Maths.SmoothFraction(-0.9f, 0.9f, direction.Y - 0.4f * direction.X));

    private static float Paleness(float height) => 0.75f * Maths.Fraction(Radius + 0.2f, Radius + SpikeLength, height);

    private static Shape MakeSpikes()
    {
        (float Width, float Height)[] rings =
            [(0.135f, -0.04f), (0.078f, 0.2f), (0.058f, 0.5f), (0.055f, 0.8f), (0.05f, 0.95f), (0, 1.02f)];
        var spike = Shape.Sheet(6, rings.Length - 1, (u, v) =>
        {
            // Rounding turns v back into a whole row number; a plain cast could drop to the row
            // below when v * 5 falls just short of it.
            var (width, height) = rings[(int)MathF.Round(v * (rings.Length - 1))];
            var spoke = Vector2.AtAngle(u * 360) * width;
            return new Vector3(spoke.X, Radius + height * SpikeLength, spoke.Y);
        });
        // Painting comes before Aim, because Paleness reads Y as the height along the spike, and
        // that holds only while the spike still points up.
        return Shape.Merge(Directions.Select(direction => spike
            .Paint(point => Color.Mix(Dye(direction), Palette.Butter, Paleness(point.Y)))
            .Aim(direction)));
    }
}
