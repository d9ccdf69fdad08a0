namespace Pacifolium.Tour;

/// <summary>
/// What one play costs, and what the empty stage took in the same process around it. See <see cref="Meter"/> for how each
/// figure is taken.
/// </summary>
/// <remarks>
/// <see cref="OpenMs"/> is the first opening in a process of its own whose driver shader cache started empty, once the
/// pipelines rehearsed from launch on are ready, which took <see cref="PrepareMs"/>; <see cref="OpenAgainMs"/> is the next.
/// <see cref="BrowseMs"/> and <see cref="BrowseWorstMs"/> are the median and the longest frame of the catalog while the
/// rehearsal ran, after its first second; they are held to the play's own frame budget.
/// </remarks>
public sealed record Figures(
    string Name, double FrameMs, double SimMsP99, int DrawCalls, int BytesPerFrame, double OpenMs, double StageMs,
    double OpenAgainMs = 0, double PrepareMs = 0, double BrowseMs = 0, double BrowseWorstMs = 0)
{
    private const double StagesPerFrame = 2.5;
    private const double MostSimMs = 1000.0 / 60 / 4;
    private const int MostDrawCalls = 150;
    private const int MostBytesPerFrame = 4096;
    private const double MostOpenMs = 250;

    public static string Heading =>
        $"{"",-20} {"frame ms",10} {"sim p99",10} {"draws",10} {"bytes",10} {"open ms",10} {"again ms",10} {"stage ms",10} {"ready s",10} {"browse ms",10} {"worst ms",10}";

    /// <summary>A line of the table, with a star on each figure that is over its budget.</summary>
    public string Row() => string.Join(' ', $"{Name,-20}", Cell(FrameMs, StageMs * StagesPerFrame), Cell(SimMsP99, MostSimMs),
        Cell(DrawCalls, MostDrawCalls), Cell(BytesPerFrame, MostBytesPerFrame), Cell(OpenMs, MostOpenMs), Cell(OpenAgainMs, MostOpenMs),
        $"{StageMs,10:0.##}", $"{PrepareMs / 1000,10:0.0}", Cell(BrowseMs, StageMs * StagesPerFrame), Cell(BrowseWorstMs, StageMs * StagesPerFrame));

    private static string Cell(double figure, double budget) => $"{figure,9:0.##}{(figure > budget ? '*' : ' ')}";
}
