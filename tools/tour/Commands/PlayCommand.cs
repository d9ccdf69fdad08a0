/*
 * Performs plays in workers with a Recorder as the audience, then gathers the results in the
 * parent. The two sides share only the output folder: each play's pictures are in a subfolder with
 * its name, which Conclude reads back to build contact sheets beside report.json.
 */
using System.CommandLine;

namespace Pacifolium.Tour;

/// <summary><c>tour play</c>: runs plays in a real window and keeps their pictures and sound.</summary>
internal sealed class PlayCommand : TourCommand
{
    private const int SheetColumns = 9;
    private const int SheetRows = 3;
    private const int SheetCellWidth = 216;

    private readonly Option<string> output = OutOption();
    private Theatre? theatre;

    public PlayCommand()
        : base("play", "Run plays in a real window, and keep their pictures and sound") => Add(output);

    private string Folder => Directory.CreateDirectory(Parsed.GetValue(output)!).FullName;

    protected override Outcome Perform(Play play)
    {
        using var recorder = new Recorder(theatre ??= new(PictureSize), play, Path.Combine(Folder, play.Name));
        return Performance.Run(play, Seed, recorder);
    }

    protected override string Describe(Outcome outcome) => $"{outcome.Name,-20} {Path.Combine(Folder, outcome.Name)}.png";

    protected override void Conclude(IReadOnlyList<Outcome> outcomes)
    {
        WriteReport(Path.Combine(Folder, "report.json"), outcomes.Select(outcome => new { outcome.Name, outcome.Passed, outcome.Errors }));
        // A run with fewer pictures makes fewer sheets, so old ones with higher numbers would
        // otherwise stay.
        foreach (var old in Directory.GetFiles(Folder, "sheet-*.png"))
            File.Delete(old);
        // Each sheet takes up to 27 cells, so 60 pictures give sheets 01 to 03 with 27, 27 and 6.
        // Every sheet has its own file, which lets them be written in parallel.
        Parallel.ForEach(outcomes.SelectMany(Cells).Chunk(SheetColumns * SheetRows), (cells, _, index) =>
            ContactSheet.Write(Path.Combine(Folder, $"sheet-{index + 1:00}.png"), cells, SheetColumns, SheetCellWidth));
    }

    /// <summary>
    /// Creating the folder first means that a play that left none gives no cells instead of an
    /// exception.
    /// </summary>
    private IEnumerable<ContactSheet.Cell> Cells(Outcome outcome) =>
        Directory.CreateDirectory(Path.Combine(Folder, outcome.Name)).GetFiles("*.png").Select(file => file.FullName).Order()
            .Select(file => new ContactSheet.Cell(file, $"{outcome.Name} {Path.GetFileNameWithoutExtension(file)}", !outcome.Passed));
}
