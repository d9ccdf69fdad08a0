namespace Pacifolium.FirstToys;

/// <summary>The rubber ball and the padded pen that it bounces round in.</summary>
internal static class StretchBallModels
{
    public const float Radius = 1.2f;
    public const float PadRadius = 0.17f;

    /// <summary>From the middle of the pen to the middle of its padding.</summary>
    public static readonly Vector2 Reach = new(2.8f, 4.25f);

    private const float PullLength = 3.3f;
    private const float SpreadLength = 3.1f;

    public static Shape Padding => field ??=
        Pads(Reach.Y, count: 7).Move(Reach.X, 0).Paired()
        + Pads(Reach.X, count: 5).Turn(0, 0, 90).Move(0, Reach.Y).Paired(Vector3.UnitY)
        + Shape.Sphere(PadRadius * 1.45f, sides: 16).Paint(Palette.Sun).Move(Reach.X, Reach.Y).Paired().Paired(Vector3.UnitY);

    /// <summary>A ball with its poles on z, which shape 0 pulls out at the front and shape 1 at both ends.</summary>
    public static Mesh Ball()
    {
        var ball = Shape.Sphere(Radius, sides: 72).Turn(90, 0, 0).ToMesh();
        ball.AddBlendShape(Drawn);
        ball.AddBlendShape(Spread);

        // The face is looked up by the normals. Left as they are, it stretches with the rubber as if printed on it.
        foreach (var shape in ball.BlendShapes)
            Array.Clear(shape.NormalOffsets);
        return ball;
    }

    /// <summary>Draws the front cap out to a point, with the rest of the ball leaning after it.</summary>
    private static Vector3 Drawn(Vector3 point)
    {
        var height = point.Z / Radius;
        var share = Maths.SmoothFraction(0.05f, 1, height);
        var neck = 1 - 0.66f * Maths.SmoothFraction(-0.35f, 1, height);
        var lean = Maths.Fraction(-1, 1, height);
        return (point.XY * neck).WithZ(point.Z + PullLength * (0.66f * share + 0.34f * lean));
    }

    private static Vector3 Spread(Vector3 point)
    {
        var height = point.Z / Radius;
        var waist = 0.5f + 0.45f * height * height;
        return (point.XY * waist).WithZ(point.Z + SpreadLength * height * MathF.Sqrt(MathF.Abs(height)));
    }

    private static Shape Pads(float reach, int count)
    {
        var length = 2 * reach / count;
        var pad = Shape.Capsule(PadRadius, length + PadRadius, sides: 12);
        return Shape.Many(count, i => pad.Paint(i % 2 == 0 ? Palette.Paper : Palette.Violet).Move(0, (i + 0.5f) * length - reach));
    }
}
