using System.CommandLine;
using System.Text.Json;

namespace Pacifolium.Tour;

/// <summary>A command that does one job for each play named, or for all of them, in worker processes.</summary>
internal abstract class TourCommand : Command
{
    protected static readonly PixelSize PictureSize = new(540, 960);

    private const int MostErrorsShown = 5;
    private const int MostLinesShown = 8;

    private static readonly JsonSerializerOptions ReportFormat = new(JsonSerializerDefaults.Web) { WriteIndented = true };

    private readonly Argument<string[]> names = new("NAME") { Description = "The plays; all of them if none is named" };
    private readonly Option<int> seed = new("--seed") { HelpName = "N", DefaultValueFactory = _ => 1 };
    private readonly Option<int?> jobs = new("--jobs") { HelpName = "N", Description = "How many processes work side by side" };

    protected TourCommand(string name, string description)
        : base(name, description)
    {
        Add(names);
        Add(seed);
        Add(jobs);
        SetAction(Run);
    }

    protected ParseResult Parsed { get; private set; } = null!;

    protected int Seed => Parsed.GetValue(seed);

    protected virtual int DefaultJobs => Math.Max(1, Environment.ProcessorCount / 2);

    /// <summary>Whether each play runs in a new process that starts as on a machine where the game never ran.</summary>
    protected virtual bool IsEachPlayFresh => false;

    protected static Option<string> OutOption() => new("--out") { HelpName = "DIR", DefaultValueFactory = _ => "out" };

    protected static void WriteReport(string path, object report) =>
        File.WriteAllText(path, JsonSerializer.Serialize(report, ReportFormat));

    /// <summary>The plays to run when none is named.</summary>
    protected virtual IEnumerable<Play> Choose(IEnumerable<Play> all) => all;

    /// <summary>Runs in a worker.</summary>
    protected abstract Outcome Perform(Play play);

    /// <summary>Runs in the parent as each job ends.</summary>
    protected virtual string Describe(Outcome outcome) => outcome.Name;

    /// <summary>Runs in the parent once every job has ended.</summary>
    protected virtual void Conclude(IReadOnlyList<Outcome> outcomes) { }

    private int Run(ParseResult parsed)
    {
        Parsed = parsed;
        if (Worker.IsThisProcess)
            return Worker.Serve(name => Perform(Repertoire.Named(name)));

        var plays = parsed.GetValue(names) is [_, ..] named
            ? named.Distinct().Select(Repertoire.Named)
            : Choose(Repertoire.Names.Select(Repertoire.Named));
        var outcomes = WorkerPool.Run(
            [.. plays.Select(play => play.Name)], Math.Max(1, parsed.GetValue(jobs) ?? DefaultJobs), Print, IsEachPlayFresh);
        Conclude(outcomes);
        var failed = outcomes.Count(outcome => !outcome.Passed);
        Console.WriteLine($"{Name}: {outcomes.Length - failed} passed, {failed} failed");
        return failed == 0 ? 0 : 1;
    }

    private void Print(Outcome outcome)
    {
        var errors = outcome.Errors.Take(MostErrorsShown).SelectMany(error => error.Split('\n').Take(MostLinesShown));
        Console.WriteLine(string.Join("\n       ", errors.Prepend($"{(outcome.Passed ? "ok  " : "FAIL")} {Describe(outcome)}")));
    }
}
