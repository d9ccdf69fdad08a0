namespace Pacifolium.Kit;

/// <summary>
/// One key pose of the figure. Each step returns a new stance, starting from <see cref="Standing"/>.
/// Angles are degrees; "out" is away from the body on either side.
/// </summary>
public sealed record Stance
{
    public static Stance Standing { get; } = new Stance().Arms(0, 22, 14).Feet(0, 0);

    /// <summary>How far the hips have moved from where they stand.</summary>
    public Vector3 Shift { get; private init; }

    /// <summary>The whole body about the hips: pitch forward, turn to the right, roll to the left.</summary>
    public Vector3 Hips { get; private init; }

    public Vector3 Chest { get; private init; }

    public Vector3 Head { get; private init; }

    public Mood Mood { get; private init; }

    internal Limb LeftArm { get; private init; }

    internal Limb RightArm { get; private init; }

    internal Limb LeftLeg { get; private init; }

    internal Limb RightLeg { get; private init; }

    /// <summary>The same pose with left and right changed over.</summary>
    public Stance Mirrored => new()
    {
        Shift = Shift.WithX(-Shift.X),
        Hips = Flip(Hips),
        Chest = Flip(Chest),
        Head = Flip(Head),
        Mood = Mood,
        LeftArm = RightArm,
        RightArm = LeftArm,
        LeftLeg = RightLeg,
        RightLeg = LeftLeg,
    };

    public Stance At(float up, float forward = 0, float right = 0) => this with { Shift = new(right, up, forward) };

    public Stance Tip(float forward, float turn = 0, float roll = 0) => this with { Hips = new(forward, turn, roll) };

    public Stance Lean(float forward, float turn = 0, float roll = 0) => this with { Chest = new(forward, turn, roll) };

    public Stance Look(float down, float turn = 0, float roll = 0) => this with { Head = new(down, turn, roll) };

    public Stance Feeling(Mood mood) => this with { Mood = mood };

    /// <summary>Lifts both arms out, swings them forward (180 is straight up), then turns them in toward each other.</summary>
    public Stance Arms(float forward, float outward, float elbow, float inward = 0) =>
        Left(forward, outward, elbow, inward).Right(forward, outward, elbow, inward);

    public Stance Left(float forward, float outward, float elbow, float inward = 0) =>
        this with { LeftArm = new(forward, outward, elbow, inward) };

    public Stance Right(float forward, float outward, float elbow, float inward = 0) =>
        this with { RightArm = new(forward, outward, elbow, inward) };

    /// <summary>Legs that are off the ground: each swung forward and bent at the knee.</summary>
    public Stance Legs(float left, float leftKnee, float right, float rightKnee, float outward = 5) =>
        this with { LeftLeg = new(left, outward, leftKnee), RightLeg = new(right, outward, rightKnee) };

    /// <summary>Plants the feet flat, each so far forward, however the hips are then placed.</summary>
    public Stance Feet(float left, float right, float apart = 0.02f, float leftLift = 0, float rightLift = 0) => this with
    {
        LeftLeg = new() { Foothold = new(Figure.HipWidth + apart, Figure.AnkleHeight + leftLift, left) },
        RightLeg = new() { Foothold = new(Figure.HipWidth + apart, Figure.AnkleHeight + rightLift, right) },
    };

    /// <summary>The Euler angles of every joint, in the order of <see cref="FigureMove.Turned"/>.</summary>
    internal Vector3[] JointAngles() =>
        [Hips, Chest, Head, .. Arm(LeftArm, -1), .. Arm(RightArm, 1), .. Leg(LeftLeg, -1), .. Leg(RightLeg, 1)];

    private static Vector3 Flip(Vector3 angles) => angles * new Vector3(1, -1, -1);

    private static Vector3[] Arm(Limb arm, int side) =>
        [new(-arm.Forward, -side * arm.Inward, side * arm.Outward), new(-arm.Bend, 0, 0)];

    private Vector3[] Leg(Limb leg, int side)
    {
        if (leg.Foothold is not { } foothold)
            return [new(-leg.Forward, 0, side * leg.Outward), new(leg.Bend, 0, 0), new(12, 0, 0)];

        // Thigh and shin are equally long, so the knee takes twice the angle that the thigh rises by.
        var fromHips = foothold.WithX(side * foothold.X) - Shift - new Vector3(0, Figure.HipHeight, 0);
        var reach = Quaternion.Conjugate(Quaternion.Euler(Hips)) * fromHips - new Vector3(side * Figure.HipWidth, 0, 0);
        var fold = float.RadiansToDegrees(MathF.Acos(MathF.Min(1, reach.Length() / (Figure.Thigh + Figure.Shin))));
        var forward = float.RadiansToDegrees(MathF.Atan2(reach.Z, -reach.Y));
        var outward = float.RadiansToDegrees(MathF.Asin(reach.Normalized.X));
        return [new(-forward - fold, 0, outward), new(2 * fold, 0, 0), new(forward - fold - Hips.X, 0, -outward - Hips.Z)];
    }

    internal readonly record struct Limb(float Forward, float Outward, float Bend, float Inward = 0, Vector3? Foothold = null);
}
