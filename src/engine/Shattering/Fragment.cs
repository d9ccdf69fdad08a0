/*
 * Moves one shard by simple rigid-body steps and yields the pose from which Debris writes its
 * vertices. Each Advance applies gravity, motion and spin, then turns the fragment back from walls
 * and passes it to Land when it is near the ground. Land pushes at each sunken tip through Strike
 * and lifts the fragment clear. As a struct it must be advanced by reference, or the changes are
 * lost in a copy.
 */
namespace Pacifolium.Engine;

/// <summary>A shard in flight. It meets only the floor, so hundreds cost next to nothing.</summary>
internal struct Fragment
{
    private const float ShrinkingShare = 0.25f;
    private const float Friction = 0.55f;
    private const float GroundDrag = 4;
    private const float SlowestBounce = 0.6f;
    private const float SecondsToSettle = 0.8f;

    public Vector3 Position;
    public Vector3 Velocity;

    /// <summary>Radians a second about each world axis.</summary>
    public Vector3 Spin;

    /// <summary>The rotation and scale that the whole object had.</summary>
    private readonly Matrix4x4 basis;
    private readonly float lifetime;
    private Quaternion rotation = Quaternion.Identity;
    private float age;
    /// <summary>
    /// Adds up over separate landings and is not reset by a bounce.
    /// </summary>
    private float secondsOnGround;

    public Fragment(Shard shard, in Matrix4x4 world, Color tint, float lifetime)
    {
        (Shard, Tint, this.lifetime) = (shard, tint, lifetime);
        Position = Vector3.Transform(shard.Center, world);
        basis = world with { Translation = Vector3.Zero };
        foreach (var tip in shard.Tips)
            Reach = MathF.Max(Reach, Vector3.TransformNormal(tip, basis).Length());
    }

    public Shard Shard { get; }

    public Color Tint { get; }

    /// <summary>
    /// Starts above zero because Strike divides by an inertia made from its square.
    /// </summary>
    public float Reach { get; } = 1e-4f;

    public readonly bool IsGone => age >= lifetime;

    /// <summary>Takes the shard's points to the world, but for <see cref="Position"/>.</summary>
    public readonly Matrix4x4 Pose => basis * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateScale(Size);

    /// <summary>
    /// Full size until the last quarter of its life. With a lifetime of 2 it is 1 at age 1.5, about
    /// 0.71 at 1.75 and 0 at 2.
    /// </summary>
    private readonly float Size => MathF.Sqrt(Maths.Clamp01((1 - age / lifetime) / ShrinkingShare));

    public void Advance(Shatterer settings, float seconds)
    {
        age += seconds;
        var before = Position;
        Velocity += settings.Gravity * seconds;
        Position += Velocity * seconds;
        if (secondsOnGround < SecondsToSettle)
            rotation = Quaternion.Normalize(Quaternion.CreateFromAxisAngle(Spin.Normalized, Spin.Length() * seconds) * rotation);
        if (settings.Floor is not { } floor)
            return;

        // Ground that rises above it is a wall.
        if (floor(Position) > MathF.Max(before.Y, floor(before)) + Reach)
            (Position, Velocity) = (before, Velocity * new Vector3(-settings.Bounce, 1, -settings.Bounce));
        var height = Position.Y - floor(Position);
        // Cheap test first: no tip lies further from the middle than Reach, so higher up none can
        // touch.
        if (height < Reach)
            Land(height, settings.Bounce, seconds);
    }

    private void Land(float height, float bounce, float seconds)
    {
        var (pose, deepest) = (Pose, 0f);
        foreach (var tip in Shard.Tips)
        {
            var arm = Vector3.TransformNormal(tip, pose);
            if (height + arm.Y < 0)
            {
                deepest = MathF.Min(deepest, height + arm.Y);
                Strike(arm, bounce);
            }
        }

        if (deepest == 0)
            return;
        // The depth is negative, so this raises the fragment: a height of 0.1 and a tip 0.3 below
        // the middle lift it by 0.2.
        Position.Y -= deepest;
        secondsOnGround += seconds;
        Spin *= MathF.Exp(-GroundDrag * seconds);
        if (secondsOnGround >= SecondsToSettle)
            (Velocity, Spin) = (Vector3.Zero, Vector3.Zero);
    }

    // An impulse at one tip, on a body of unit mass that turns as easily about every axis.
    private void Strike(Vector3 arm, float bounce)
    {
        var speed = Velocity + Vector3.Cross(Spin, arm);
        if (speed.Y >= 0)
            return;
        var inertia = 0.3f * Reach * Reach;
        // Tips slower than the threshold get no bounce, which lets fragments come to rest. With
        // bounce 0.3 and a tip straight below the middle, a fall at 2 gives a lift of 2.6 and
        // leaves 0.6 upward; a fall at 0.5 just stops.
        var lift = -speed.Y * (speed.Y < -SlowestBounce ? 1 + bounce : 1) / (1 + arm.XZ.LengthSquared() / inertia);
        // Friction works against the sliding of the tip, up to a share of the lift.
        var grip = (-speed.WithY(0) / (1 + arm.LengthSquared() / inertia)).LimitedTo(Friction * lift);
        Velocity += grip.WithY(lift);
        Spin += Vector3.Cross(arm, grip.WithY(lift)) / inertia;
    }
}
