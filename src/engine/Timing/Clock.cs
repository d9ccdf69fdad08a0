/*
 * Advances simulated time by 1/Rate seconds a frame and hands the scaled part out in physics
 * steps: call BeginFrame first, then BeginPhysicsStep and EndPhysicsStep in turn until
 * BeginPhysicsStep returns false.
 */
namespace Pacifolium.Engine;

/// <summary>The simulated clock behind <see cref="Time"/>.</summary>
internal sealed class Clock
{
    /// <summary>Slack for comparing sums of frame times, so that a wait of one second is exactly 60 frames.</summary>
    public const double Slack = 1e-5;

    private double unstepped;

    public double Now { get; private set; }
    public double RealNow { get; private set; }
    public float Delta { get; private set; } = 1f / Time.DefaultRate;
    public float RealDelta { get; private set; } = 1f / Time.DefaultRate;
    public int Frame { get; private set; }
    public bool InPhysicsStep { get; private set; }
    public float Scale { get; set; } = 1;
    public int Rate { get; set; } = Time.DefaultRate;
    public Func<DateTime>? Calendar { get; set; }
    public float StepFraction => Maths.Clamp01((float)(unstepped / Time.PhysicsDelta));

    public void BeginFrame()
    {
        var seconds = 1.0 / Rate;
        Frame++;
        (RealDelta, Delta) = ((float)seconds, (float)(seconds * Scale));
        RealNow += seconds;
        // At a Scale of 0 this stands still and no physics time builds up, while RealNow goes on.
        Now += seconds * Scale;
        unstepped += seconds * Scale;
    }

    public bool BeginPhysicsStep()
    {
        // Slack lets a step through when rounding leaves the sum a hair short. The remainder may
        // then fall slightly below zero, which StepFraction clamps.
        InPhysicsStep = unstepped + Slack >= Time.PhysicsDelta;
        if (InPhysicsStep)
            unstepped -= Time.PhysicsDelta;
        return InPhysicsStep;
    }

    public void EndPhysicsStep() => InPhysicsStep = false;

    public double Read(bool real) => real ? RealNow : Now;
}
