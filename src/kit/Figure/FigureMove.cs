namespace Pacifolium.Kit;

/// <summary>Timed stances that make a clip for the figure. One that loops should end on its first stance.</summary>
/// <param name="keys">The stances, each with its time in seconds.</param>
public sealed class FigureMove(params (float Time, Stance Stance)[] keys) : Asset
{
    internal static readonly string[] Turned =
    [
        Joints.Hips, Joints.Chest, Joints.Head, Joints.LeftArm, Joints.LeftElbow, Joints.RightArm, Joints.RightElbow,
        Joints.LeftLeg, Joints.LeftKnee, Joints.LeftFoot, Joints.RightLeg, Joints.RightKnee, Joints.RightFoot,
    ];

    private static readonly (Mood Mood, string Name)[] Faces =
        [(Mood.Calm, "Eyes"), (Mood.Happy, "HappyEyes"), (Mood.Dazed, "DazedEyes")];

    public bool Loops { get; init; }

    public float Length => keys[^1].Time;

    /// <summary>The second at which its blow lands, its throw lets go or its feet touch down: the place for an event.</summary>
    public float Impact { get; init; }

    /// <summary>A new clip under an animator state's name, stretched to a length if one is given.</summary>
    public MotionClip As(string state, float? seconds = null)
    {
        var pace = (seconds ?? Length) / Length;
        var clip = new MotionClip(state, Length * pace, Loops);
        var angles = Array.ConvertAll(keys, key => key.Stance.JointAngles());
        clip.Shift(Joints.Hips, [.. keys.Select(key => (Keyframe)(key.Time * pace, key.Stance.Shift))]);
        foreach (var (joint, path) in Turned.Index())
            clip.Rotation(path, [.. keys.Select((key, i) => (Keyframe)(key.Time * pace, angles[i][joint]))]);
        foreach (var (mood, name) in Faces)
            clip.Active($"{Joints.Head}/{name}", [.. keys.Select(key => (key.Time * pace, key.Stance.Mood == mood))]);
        return clip;
    }

    /// <summary>Goes through the stances at even steps and back to the first, for ever.</summary>
    public static FigureMove Cycle(float seconds, params Stance[] stances) =>
        new([.. stances.Append(stances[0]).Select((stance, i) => (seconds * i / stances.Length, stance))]) { Loops = true };

    /// <summary>Like <see cref="Cycle"/>, with the stances and then their mirror images.</summary>
    public static FigureMove Alternate(float seconds, params Stance[] stances) =>
        Cycle(seconds, [.. stances, .. stances.Select(stance => stance.Mirrored)]);
}
