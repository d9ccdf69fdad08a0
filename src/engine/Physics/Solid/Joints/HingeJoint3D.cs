using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;

namespace Pacifolium.Engine;

/// <summary>Lets its object's body turn about one axis. Angles are degrees from the pose in which it was joined.</summary>
public sealed class HingeJoint3D : BallJoint3D
{
    // The solver's usual softness lets a strong motor push through the limits.
    private const float Give = 1e-5f;

    private AngularMotor motor = null!;

    /// <summary>In the object's own space. Read when the joint is made, as are the limits.</summary>
    public Vector3 Axis { get; set; } = Vector3.UnitX;

    public (float Min, float Max)? Limits { get; set; }

    /// <summary>Degrees a second.</summary>
    public float MotorSpeed { get; set; }

    /// <summary>The most that the motor can exert; 0 is no motor.</summary>
    public float MotorTorque { get; set; }

    /// <summary>Torque for each radian away from <see cref="RestAngle"/>.</summary>
    public float Stiffness { get; set; }

    /// <summary>Torque for each radian a second.</summary>
    public float Damping { get; set; }

    public float RestAngle
    {
        get;
        set
        {
            if (IsLinked && field != value)
                WakeBoth();
            field = value;
        }
    }

    public float Angle =>
        IsLinked ? Vector3.Dot(Placement.TurnBetween(RestRotation, Own.Pose.Rotation), WorldAxis) * Maths.RadiansToDegrees : 0;

    private Vector3 WorldAxis => RestRotation * Axis.Normalized;

    private protected override void Build(Jitter2.World solver)
    {
        base.Build(solver);

        // The solver takes the pose that it finds as angle 0, also when the joint is remade in mid-swing.
        Own.Twin!.Data.Orientation = RestRotation;
        var hinge = Constrain<HingeAngle>(solver);
        hinge.Initialize(WorldAxis, Limits is var (min, max) ? AngularLimit.FromDegree(min, max) : AngularLimit.Full);
        hinge.Softness = hinge.LimitSoftness = Give / (Scale * Scale);
        motor = Constrain<AngularMotor>(solver);
        motor.Initialize((JVector)WorldAxis);
        Own.Twin.Data.Orientation = Own.Pose.Rotation;
    }

    private protected override void Update(Vector3 ownPoint, Vector3 otherPoint)
    {
        base.Update(ownPoint, otherPoint);
        var (speed, torque) = (MotorSpeed * Maths.DegreesToRadians, MathF.Max(MotorTorque, 0) * Scale * Scale);
        if (speed != motor.TargetVelocity || torque != motor.MaximumTorque)
            WakeBoth();
        (motor.TargetVelocity, motor.MaximumTorque) = (speed, torque);
    }

    private protected override void Pull(float seconds)
    {
        var axis = WorldAxis;
        var stretch = Maths.AngleDifference(RestAngle, Angle) * Maths.DegreesToRadians;

        // As if it turned about its centre of mass, which errs on the soft side.
        var yield = Own.YieldAbout(axis) + Other.YieldAbout(axis);
        var impulse = axis * SpringImpulse(stretch, Vector3.Dot(Own.Spin - Other.Spin, axis), Stiffness, Damping, yield, seconds);
        Own.Twist(impulse);
        Other.Twist(-impulse);
    }
}
