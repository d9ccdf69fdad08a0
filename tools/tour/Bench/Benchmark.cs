using System.Diagnostics;

namespace Pacifolium.Tour;

/// <summary>
/// Measures plays, and the empty lit stage that each is compared with. The stage is measured just before and after each
/// play, in its process, so that both meet the same load on the machine.
/// </summary>
internal sealed class Benchmark(Theatre theatre)
{
    private const int StageFrames = 120;
    private const float FloorSize = 60;

    public double StageMs()
    {
        var meter = new Meter(theatre);
        var session = new GameSession(new());
        using var runtime = session.Runtime;
        Template.Of("Stage", BuildStage).Instantiate();
        for (var frame = 0; frame < StageFrames; frame++)
            meter.Step(session);
        return meter.MedianFrameMs;
    }

    public Outcome Measure(Play play, int seed, int stride, bool isEarly = false)
    {
        var (earlyMs, early) = isEarly ? TimeOpening(play, seed, after: 1) : (0, new(play.Name, []));
        var (browsing, browse) = BrowseWhileRehearsing(seed);

        // The rehearsal's threads would slow the stage, and so flatter the play. On a loaded machine it can outlast the
        // watchdog's patience with frames.
        while (!theatre.Pipelines.Finished.Wait(TimeSpan.FromSeconds(1)))
            Watchdog.Feed();
        var stageBefore = StageMs();
        var (openMs, opening) = isEarly ? (earlyMs, early) : TimeOpening(play, seed);
        var (openAgainMs, again) = TimeOpening(play, seed);
        var meter = new Meter(theatre, stride);
        var outcome = Performance.Run(play, seed, meter);
        var stageMs = (stageBefore + StageMs()) / 2;
        var figures = meter.Sum(play.Name, openMs, stageMs) with
        {
            OpenAgainMs = Math.Round(openAgainMs, 1),
            PrepareMs = Math.Round(theatre.Pipelines.Took.TotalMilliseconds),
            BrowseMs = browsing.Median,
            BrowseWorstMs = browsing.Longest,
        };
        return new(play.Name, [.. browse.Errors, .. opening.Errors, .. again.Errors, .. outcome.Errors], figures);
    }

    // A new player looks over the catalog while the pipelines are rehearsed behind it. Its first second belongs to the
    // launch, which has a budget of its own.
    private ((double Median, double Longest) Frames, Outcome Outcome) BrowseWhileRehearsing(int seed)
    {
        var meter = new Meter(theatre);
        var outcome = Performance.Run(new BareCatalog(), seed, meter, player =>
        {
            player.Wait(1);
            meter.See(Moment.Start);
            while (!theatre.Pipelines.Finished.IsCompleted)
            {
                player.Wait(0.25f);
                Watchdog.Feed();
            }
        });
        return ((meter.MedianFrameMs, meter.LongestFrameMs), outcome);
    }

    // The renderer lights no backdrop and keeps a still shadow, so a lit, shadowed stage takes a real floor and something that moves.
    private static void BuildStage(SceneObject root)
    {
        Stage.Studio(root, Palette.Mint, pitch: 35).WithoutGround();
        root.Child("Floor").Model(Shape.Plane(FloorSize, FloorSize), Materials.Matte(Palette.Mint), shadow: false);
        root.Child("Box").At(0, 1).Model(Shape.Cube(2), Materials.Plastic(Palette.Coral)).TweenSpin(Vector3.Up, 360, 10);
    }

    // A toy's opening is the longest frame after the click on its tile; another screen's is its launch and first picture.
    private (double Milliseconds, Outcome Outcome) TimeOpening(Play play, int seed, float after = 0)
    {
        var meter = new Meter(theatre);
        // A player has sat through the notice by now.
        WarmUp.Start().Wait();
        var milliseconds = 0.0;
        var outcome = Performance.Run(new BareCatalog(), seed, meter, player =>
        {
            var start = Stopwatch.GetTimestamp();
            if (play.Options.Toy is { } key && Sight.Tile(key) is { } tile)
            {
                player.Wait(after);
                player.Press(tile);
                meter.See(Moment.Start);
                player.Release();
                player.Wait(0.2f);
                player.Expect(Sight.OpenToy(key) != null);
                milliseconds = meter.LongestFrameMs;
            }
            else
            {
                player.Restart(play.Options);
                milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            }
        });
        return (milliseconds, outcome);
    }

    /// <summary>The catalog with no script of its own, for measurements that bring theirs.</summary>
    internal sealed class BareCatalog() : Play("catalog")
    {
        public override AppOptions Options => new() { Scene = SceneNames.Catalog };

        protected override void Script(Player player) { }
    }
}
