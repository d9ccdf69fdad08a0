using System.Diagnostics;

namespace Pacifolium.Tour;

/// <summary>Draws and measures every frame between a play's start and end pictures.</summary>
internal sealed class Meter(Theatre theatre) : Audience
{
    // The heaviest frames make art and objects on demand, which is not steady play.
    private const double SteadyShare = 0.95;

    private readonly List<(double FrameMs, double SimMs, int DrawCalls, long Bytes)> frames = [];
    private bool hasEnded;

    public double MedianFrameMs => Percentile(frames.Select(frame => frame.FrameMs), 0.5);

    public double LongestFrameMs => Percentile(frames.Select(frame => frame.FrameMs), 1);

    public override void Step(GameSession session)
    {
        var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        session.Step();
        if (hasEnded)
            return;
        var simMs = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        theatre.Show();
        var frameMs = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        frames.Add((frameMs, simMs, theatre.Renderer.DrawCalls, GC.GetAllocatedBytesForCurrentThread() - bytes));
    }

    public override void See(Moment moment)
    {
        if (moment == Moment.Start)
            frames.Clear();
        hasEnded |= moment == Moment.End;
    }

    public Figures Sum(string name, double openMs) => new(
        name,
        MedianFrameMs,
        Percentile(frames.Select(frame => frame.SimMs), 0.99),
        frames.Select(frame => frame.DrawCalls).DefaultIfEmpty().Max(),
        (int)frames.Select(frame => frame.Bytes).Order().Take((int)(frames.Count * SteadyShare)).DefaultIfEmpty().Average(),
        Math.Round(openMs, 1));

    private static double Percentile(IEnumerable<double> values, double share)
    {
        var sorted = values.DefaultIfEmpty().Order().ToArray();
        return Math.Round(sorted[(int)((sorted.Length - 1) * share)], 2);
    }
}
