namespace Pacifolium.Engine;

internal enum ResumePoint { Frame, PhysicsStep, EndOfFrame }

/// <summary>What a routine yields: when it wants to go on. It never goes on in the frame that it waited in.</summary>
public readonly struct Wait
{
    public static Wait NextFrame => default;

    /// <summary>After this frame has been drawn.</summary>
    public static Wait EndOfFrame => new() { Point = ResumePoint.EndOfFrame };

    public static Wait PhysicsStep => new() { Point = ResumePoint.PhysicsStep };

    internal ResumePoint Point { get; private init; }
    internal float Length { get; private init; }
    internal bool IsReal { get; private init; }
    internal Func<bool>? Condition { get; private init; }
    internal IEnumerator<Wait>? Steps { get; private init; }

    public static Wait Seconds(float seconds) => new() { Length = seconds };

    public static Wait RealSeconds(float seconds) => new() { Length = seconds, IsReal = true };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait For(Routine routine) => Until(() => routine.IsDone);

    public static Wait For(Task task) => Until(() => task.IsCompleted);

    /// <summary>Runs those steps as part of this routine, starting at once.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new() { Steps = steps };
}
