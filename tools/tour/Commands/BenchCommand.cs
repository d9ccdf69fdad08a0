/*
 * Measures each play in a worker process through Benchmark, then has the parent process print and
 * save the results. Perform runs in the worker and returns an Outcome that carries Figures;
 * Conclude runs in the parent once all jobs have ended, writes bench.json and prints one table row
 * per play. The options are read on both sides, so early changes both how a play is measured and
 * how the table's legend words it.
 */
using System.CommandLine;

namespace Pacifolium.Tour;

/// <summary><c>tour bench</c>: measures plays against the budgets, one at a time so that none slows another.</summary>
internal sealed class BenchCommand : TourCommand
{
    private readonly Option<string> output = OutOption();
    private readonly Option<int> stride = new("--every")
    {
        HelpName = "N",
        Description = "Draw only one frame in N, for a quicker estimate",
        DefaultValueFactory = _ => 1,
    };

    private readonly Option<bool> early = new("--early")
    {
        Description = "Open each toy the first time one second after the catalog shows, while the rehearsal may still run",
    };

    private Theatre? theatre;

    public BenchCommand()
        : base("bench", "Measure plays with every frame drawn")
    {
        Add(output);
        Add(stride);
        Add(early);
    }

    /// <summary>
    /// Only the default: a larger --jobs still runs plays side by side, and they then compete for
    /// the machine while being timed.
    /// </summary>
    protected override int DefaultJobs => 1;

    protected override bool IsEachPlayFresh => true;

    /// <summary>
    /// The theatre is made on the first play a worker gets, so the parent never makes one. A stride
    /// below 1 becomes 1, because Meter takes the frame count modulo the stride and zero would
    /// throw.
    /// </summary>
    protected override Outcome Perform(Play play) =>
        new Benchmark(theatre ??= new(PictureSize, rehearses: true)).Measure(play, Seed, Math.Max(1, Parsed.GetValue(stride)), Parsed.GetValue(early));

    protected override void Conclude(IReadOnlyList<Outcome> outcomes)
    {
        // Outcomes without Figures drop out here, so such a play is missing from both the report
        // and the table.
        var plays = outcomes.Select(outcome => outcome.Figures).OfType<Figures>().ToList();
        WriteReport(Path.Combine(Directory.CreateDirectory(Parsed.GetValue(output)!).FullName, "bench.json"), new { plays });

        var first = Parsed.GetValue(early)
            ? "one second after the catalog first shows, while the pipelines may still be rehearsed"
            : "after the pipelines rehearsed from launch on are ready";
        Console.WriteLine($"""

            Each play is compared with an empty stage measured around it. A star marks a figure over its budget.
            Each runs in a new process whose driver shader cache starts empty, as on a machine where the game never ran:
            "open ms" is the first opening there, {first} ("ready s" after launch),
            and "again ms" the second. "browse ms" and "worst ms" are the median and longest frames of the catalog while
            that rehearsal ran, after its first second.
            {Figures.Heading}
            """);
        plays.ForEach(figures => Console.WriteLine(figures.Row()));
    }
}
