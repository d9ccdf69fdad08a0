namespace Pacifolium.Desktop;

/// <summary>Turns real time into whole simulated frames, so the game runs at one speed on any display.</summary>
public sealed class FramePacer
{
    /// <summary>Beyond this a slow machine plays in slow motion instead of falling ever further behind.</summary>
    public const int MostFramesPerPicture = 5;

    // A display at the target rate jitters around one frame; without slack it would alternate none and two.
    private const double Slack = 0.2;

    private double owed;

    /// <summary>How many frames to simulate now that <paramref name="seconds"/> more have passed.</summary>
    public int FramesDue(double seconds, int rate)
    {
        owed = Math.Min(owed + seconds * rate, MostFramesPerPicture);
        var frames = (int)(owed + Slack);
        owed -= frames;
        return frames;
    }

    public double SecondsToNextFrame(int rate) => Math.Max(0, 1 - owed) / rate;
}
