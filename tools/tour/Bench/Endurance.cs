/*
 * Repeats the same tour of games and toys in one run and weighs memory, graphics objects, bodies
 * and sounds after each round, so that growth from round to round shows what is not let go.
 * Measure passes itself to Performance.Run as the audience, whose Step advances the session.
 * Pictures are shown every twentieth frame inside the games, and by Visit at fixed moments for the
 * toys.
 */
using Pacifolium.Shell;

namespace Pacifolium.Tour;

/// <summary>Opens both games and every toy round after round in one run, and notes what the game holds after each round.</summary>
internal sealed class Endurance(Theatre theatre) : Audience
{
    private const int Rounds = 4;
    private const int PicturesOfEach = 3;
    private const int ToysPerReload = 10;
    private const int GameFramesPerPicture = 20;
    private const double Megabyte = 1024 * 1024;

    /// <summary>
    /// Set by the script around the games and read by Step, so that toy frames are not drawn twice.
    /// The frame count runs on across rounds.
    /// </summary>
    private bool isInGames;
    private int gameFrames;

    public List<Holdings> Measure(int seed)
    {
        var rounds = new List<Holdings>();
        var outcome = Performance.Run(new Benchmark.BareCatalog(), seed, this, player =>
        {
            for (var round = 0; round < Rounds; round++)
            {
                isInGames = true;
                EveryTilePlay.VisitGames(player);
                isInGames = false;
                // With 10 toys per reload, those at index 9, 19 and so on leave through the Exit
                // button, the others by going back.
                foreach (var (index, key) in CatalogKeys.Toys.Index())
                    Visit(player, key, reloadsCatalog: index % ToysPerReload == ToysPerReload - 1);
                rounds.Add(Weigh());
            }
        });
        // A failed run throws with all its errors joined, so partial figures are not returned.
        return outcome.Passed ? rounds : throw new InvalidOperationException(string.Join('\n', outcome.Errors));
    }

    public override void Step(GameSession session)
    {
        session.Step();
        if (isInGames && ++gameFrames % GameFramesPerPicture == 0)
            theatre.Show();
    }

    private void Visit(Player player, string key, bool reloadsCatalog)
    {
        player.Tap(key);
        for (var i = 0; i < PicturesOfEach; i++)
        {
            player.Wait(0.1f);
            theatre.Show();
        }

        if (reloadsCatalog)
            player.Tap("Overlay/Left/Exit");
        else
            player.Back();
        player.Wait(0.5f);
        theatre.Show();
    }

    /// <summary>
    /// Runs back in the catalog after the last toy, so the rounds are weighed in the same state.
    /// Megabytes are cut to whole numbers, and a change of less than one may not show.
    /// </summary>
    private Holdings Weigh()
    {
        // The second collection takes what the finalizers of native pictures let go.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        var managed = GC.GetTotalMemory(forceFullCollection: false);
        return new(
            (int)(Environment.WorkingSet / Megabyte), (int)(managed / Megabyte), theatre.Renderer.LiveObjects,
            Physics2D.BodyCount + Physics3D.BodyCount, Mixer.Current.SoundsAudible);
    }

    public sealed record Holdings(int ProcessMb, int ManagedMb, int GlObjects, int Bodies, int Sounds);
}
