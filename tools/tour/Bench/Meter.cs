using System.Diagnostics;

namespace Pacifolium.Tour;

/// <summary>Measures the frames between a play's start and end pictures, drawing one in every <paramref name="stride"/>.</summary>
internal sealed class Meter(Theatre theatre, int stride = 1) : Audience
{
    // The heaviest frames make art and objects on demand, which is not steady play.
    private const double SteadyShare = 0.95;

    private readonly List<(double FrameMs, int DrawCalls)> frames = [];
    private readonly List<double> simTimes = [];
    private readonly List<long> garbage = [];
    private (double SendingMs, int DrawCalls)? sent;
    private bool hasEnded;

    public double MedianFrameMs => Percentile(frames.Select(frame => frame.FrameMs), 0.5);

    public double LongestFrameMs => Percentile(frames.Select(frame => frame.FrameMs), 1);

    public override void Step(GameSession session)
    {
        var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        session.Step();
        if (hasEnded)
            return;
        simTimes.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        if (sent is { } picture)
        {
            // As in the game, a picture is drawn while the frame after it is simulated, and shown after that: so a
            // frame costs sending a picture, simulating the next frame and waiting for the picture to be done.
            theatre.ShowSent();
            frames.Add((picture.SendingMs + Stopwatch.GetElapsedTime(start).TotalMilliseconds, picture.DrawCalls));
            sent = null;
        }

        if (Time.FrameCount % stride == 0)
        {
            var sending = Stopwatch.GetTimestamp();
            theatre.Send();
            sent = (Stopwatch.GetElapsedTime(sending).TotalMilliseconds, theatre.Renderer.DrawCalls);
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

    private static double Percentile(IEnumerable<double> values, double share)
    {
        var sorted = values.DefaultIfEmpty().Order().ToArray();
        return Math.Round(sorted[(int)((sorted.Length - 1) * share)], 2);
    }
}
