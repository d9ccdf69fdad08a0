namespace Pacifolium.Tour;

/// <summary>
/// <c>tour pipelines</c>: runs plays with every frame drawn and writes down each pipeline that the renderer used, the
/// list that the game rehearses from launch on. Run it after a change to shaders, materials or drawing state.
/// </summary>
internal sealed class PipelinesCommand : TourCommand
{
    private static readonly string Folder = Path.Combine(Path.GetTempPath(), "pacifolium-pipelines");
    private static readonly string Kept =
        Path.Combine(Environment.GetEnvironmentVariable("PACIFOLIUM_ROOT") ?? ".", "src/desktop/Rendering/Pipelines/pipelines.json");

    private Theatre? theatre;

    public PipelinesCommand()
        : base("pipelines", "Write down the pipelines that the plays draw with, for the game to prepare at launch")
    {
    }

    protected override Outcome Perform(Play play)
    {
        theatre ??= new(PictureSize);
        theatre.Renderer.StartNotingPipelines(andSkipDrawing: true);
        var outcome = Performance.Run(play, Seed, new Painter(theatre));
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(Folder).FullName, $"{play.Name}.json"), theatre.Renderer.NotedPipelines);
        return outcome;
    }

    protected override void Conclude(IReadOnlyList<Outcome> outcomes)
    {
        // What the catalog draws comes first, then the toys in the catalog's order, then the rest.
        var tiles = Enum.GetNames<Controller.Gioco>().ToList();
        var ordered = outcomes.Select(outcome => Repertoire.Named(outcome.Name)).OrderBy(play => play switch
        {
            _ when play.Name.StartsWith("shell", StringComparison.Ordinal) => -1,
            ToyPlay toy when tiles.IndexOf(toy.Options.Toy ?? "") is >= 0 and var index => index,
            _ => tiles.Count,
        });
        var lists = ordered.Select(play => Path.Combine(Folder, $"{play.Name}.json")).Where(File.Exists).Select(File.ReadAllText);
        File.WriteAllText(Kept, GlRenderer.JoinPipelines(lists));
        Console.WriteLine($"Wrote {Kept}");
    }

    /// <summary>Draws every frame, as the game does.</summary>
    private sealed class Painter(Theatre theatre) : Audience
    {
        public override void Step(GameSession session)
        {
            session.Step();
            theatre.Send();
        }
    }
}
