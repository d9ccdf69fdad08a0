namespace Pacifolium.Engine;

/// <summary>Simulated time in seconds. "Real" time ignores <see cref="Scale"/>; it is not the wall clock.</summary>
public static class Time
{
    public const int DefaultRate = 60;
    public const float PhysicsDelta = 0.02f;

    private static readonly DateTime FirstDay = new(2030, 1, 1, 12, 0, 0);

    public static float Now => (float)Clock.Now;

    public static float RealNow => (float)Clock.RealNow;

    /// <summary>The length of this frame, or of the physics step while one runs.</summary>
    public static float Delta => Clock.InPhysicsStep ? PhysicsDelta : Clock.Delta;

    public static float RealDelta => Clock.RealDelta;

    /// <summary>Game time stands still, and so should whatever moves by a fixed step in each frame.</summary>
    public static bool IsStopped => Scale == 0;

    public static int FrameCount => Clock.Frame;

    public static bool InPhysicsStep => Clock.InPhysicsStep;

    /// <summary>How far this frame is past the last physics step, 0..1.</summary>
    public static float StepFraction => Clock.StepFraction;

    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = MathF.Max(value, 0);
    }

    /// <summary>Frames simulated each second.</summary>
    public static int TargetRate
    {
        get => Clock.Rate;
        set => Clock.Rate = value > 0 ? value : DefaultRate;
    }

    /// <summary>The date and time of day. It follows the simulated clock unless a calendar is attached.</summary>
    public static DateTime Calendar => Clock.Calendar?.Invoke() ?? FirstDay.AddSeconds(Clock.RealNow);

    private static Clock Clock => Runtime.Current.Clock;

    public static void UseCalendar(Func<DateTime> calendar) => Clock.Calendar = calendar;
}
