using System.Diagnostics;

namespace Pacifolium.Tour;

/// <summary>Measures the frames between a play's start and end pictures, drawing one in every <paramref name="stride"/>.</summary>
internal sealed class Meter(Theatre theatre, int stride = 1) : Audience
{
    // Made once, as a delegate made each frame would be counted as the play's garbage.
    private readonly Action prepare = theatre.Prepare;
    private readonly Action paint = theatre.Paint;
    private readonly Action showSent = theatre.ShowSent;

    // The heaviest frames make art and objects on demand, which is not steady play.
    private const double SteadyShare = 0.95;

    private readonly List<(double FrameMs, int DrawCalls)> frames = [];
    private readonly List<double> simTimes = [];
    private readonly List<long> garbage = [];
    private (double PaintingMs, int DrawCalls)? sent;
    private bool hasEnded;

    public double MedianFrameMs => Percentile(frames.Select(frame => frame.FrameMs), 0.5);

    public double LongestFrameMs => Percentile(frames.Select(frame => frame.FrameMs), 1);

    public override void Step(GameSession session)
    {
        var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        session.Step();
        if (hasEnded)
            return;
        var stepMs = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        simTimes.Add(stepMs);
        var isPrepared = false;
        if (sent is { } picture)
        {
            // As in the game, a picture is drawn while the next frame is simulated and the next picture prepared, and
            // shown after that: so a frame costs painting a picture, simulating the next frame, preparing the next
            // picture, which waits for the rasteriser to have room, and waiting for the picture to be done. The next
            // picture is prepared even when it will not be drawn, so that each measured frame is one of a steady run.
            var preparingMs = Timed(prepare);
            frames.Add((picture.PaintingMs + stepMs + preparingMs + Timed(showSent), picture.DrawCalls));
            (sent, isPrepared) = (null, true);
        }

        if (Time.FrameCount % stride == 0)
        {
            if (!isPrepared)
                theatre.Prepare();
            sent = (Timed(paint), theatre.Renderer.DrawCalls);
        }

        garbage.Add(GC.GetAllocatedBytesForCurrentThread() - bytes);
    }

    public override void See(Moment moment)
    {
        if (moment == Moment.Start)
        {
            frames.Clear();
            simTimes.Clear();
            sent = null;
            garbage.Clear();
        }

        hasEnded |= moment == Moment.End;
    }

    public Figures Sum(string name, double openMs, double stageMs) => new(
        name,
        MedianFrameMs,
        Percentile(simTimes, 0.99),
        frames.Select(frame => frame.DrawCalls).DefaultIfEmpty().Max(),
        (int)garbage.Order().Take((int)(garbage.Count * SteadyShare)).DefaultIfEmpty().Average(),
        Math.Round(openMs, 1),
        Math.Round(stageMs, 2));

    private static double Timed(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private static double Percentile(IEnumerable<double> values, double share)
    {
        var sorted = values.DefaultIfEmpty().Order().ToArray();
        return Math.Round(sorted[(int)((sorted.Length - 1) * share)], 2);
    }
}
