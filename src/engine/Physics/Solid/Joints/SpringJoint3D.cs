namespace Pacifolium.Engine;

/// <summary>Pulls its two anchors to within a range of distances. Put one on an empty object and move that to drag a body.</summary>
public sealed class SpringJoint3D : Joint3D
{
    /// <summary>Force for each unit of stretch.</summary>
    public float Stiffness { get; set; } = 10;

    /// <summary>Force for each unit of stretching speed.</summary>
    public float Damping { get; set; } = 0.2f;

    public float MinDistance { get; set; }

    public float MaxDistance { get; set; }

    private protected override void Pull(float seconds)
    {
        var (from, to) = (OtherPoint, OwnPoint);
        var (length, direction) = (Vector3.Distance(from, to), (to - from).Normalized);
        var stretch = length - Math.Clamp(length, MinDistance, MathF.Max(MinDistance, MaxDistance));
        if (stretch == 0)
            return;
        var speed = Vector3.Dot(Own.VelocityAt(to) - Other.VelocityAt(from), direction);
        var yield = Own.Yield(to, direction) + Other.Yield(from, direction);
        var impulse = direction * SpringImpulse(stretch, speed, Stiffness, Damping, yield, seconds);
        Own.Push(to, impulse);
        Other.Push(from, -impulse);

        // The solver knows nothing of this joint, so it would let one end sleep while the other swings.
        if (MathF.Abs(speed) > BodyState.SleepSpeed)
            WakeBoth();
    }
}
