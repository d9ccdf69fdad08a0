using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Pacifolium.Engine;

/// <summary>Drives a hinge at <paramref name="Speed"/> degrees a second, anticlockwise, with no more than that torque.</summary>
public readonly record struct Motor2D(float Speed, float MaxTorque = 10000);

/// <summary>Pins the body at its anchor and lets it turn. Angles are degrees anticlockwise from how it first lay.</summary>
public sealed class HingeJoint2D : Joint2D
{
    private (Motor2D?, (float, float)?, Vector2?) tuned;
    private float? restAngle;

    public Motor2D? Motor { get; set; }

    public (float Lower, float Upper)? Limits { get; set; }

    /// <summary>As the last step left it.</summary>
    public float Angle => (Hinge?.JointAngle ?? 0) * Maths.RadiansToDegrees;

    /// <summary>In whole steps a driven hinge overshoots its limits by about 12 degrees.</summary>
    internal override bool NeedsFineSteps => Limits is not null;

    private RevoluteJoint? Hinge { get; set; }

    private protected override Joint Create(Body other, Body own, Vector2 otherAnchor, Vector2 ownAnchor)
    {
        var angle = own.Rotation - other.Rotation;
        restAngle = new Pose2D(default, angle).Nearest(restAngle ?? angle);
        return Hinge = new(other, own, otherAnchor.ForSolver, ownAnchor.ForSolver) { ReferenceAngle = restAngle.Value };
    }

    private protected override bool Tune(Joint solverJoint, Vector2? otherAnchor, Vector2 ownAnchor)
    {
        var hinge = (RevoluteJoint)solverJoint;
        hinge.LocalAnchorA = otherAnchor?.ForSolver ?? hinge.LocalAnchorA;
        hinge.LocalAnchorB = ownAnchor.ForSolver;
        var settings = (Motor, Limits, ConnectedAnchor);
        if (settings == tuned && hinge.MotorEnabled == Motor.HasValue && hinge.LimitEnabled == Limits.HasValue)
            return false;
        tuned = settings;
        (hinge.MotorEnabled, hinge.LimitEnabled) = (Motor.HasValue, Limits.HasValue);
        if (Motor is { } motor)
            (hinge.MotorSpeed, hinge.MaxMotorTorque) = (motor.Speed * Maths.DegreesToRadians, motor.MaxTorque);
        if (Limits is var (lower, upper))
            hinge.SetLimits(MathF.Min(lower, upper) * Maths.DegreesToRadians, MathF.Max(lower, upper) * Maths.DegreesToRadians);
        return true;
    }
}
