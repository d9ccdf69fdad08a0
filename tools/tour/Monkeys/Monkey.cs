namespace Pacifolium.Tour;

/// <summary>Does random things to a play's screen, and comes back whenever one of them has left it.</summary>
internal sealed class Monkey(Play play, Player player, int seed)
{
    private const float SecondsAway = 2;

    // Its own dice, so that what it does never depends on what the game draws.
    private readonly Antics antics = new(player, new Random(play.Name.Aggregate(seed, (hash, letter) => hash * 31 + letter)));
    private readonly string homeScene = Scenes.Active.Name;
    private readonly string? toy = play.Options.Toy;

    private bool IsHome => toy is null ? Scenes.Named(homeScene) != null : Sight.OpenToy(toy) != null;

    public static Outcome Run(Play play, int seed, float seconds) =>
        Performance.Run(play, seed, new NumberCheck(), player => new Monkey(play, player, seed).Romp(seconds));

    private void Romp(float seconds)
    {
        player.TimeLimit = double.MaxValue;
        while (player.Seconds < seconds && player.Errors.IsEmpty)
        {
            antics.DoOne();
            if (!IsHome)
                Return();
        }

        if (!player.Errors.IsEmpty)
            player.Errors.Add($"That was after {player.Seconds:0.0} simulated seconds.");
    }

    private void Return()
    {
        player.LetGo();
        if (toy != null)
            TapTile(toy);
        else
            Wander();
        if (IsHome)
            return;
        player.Restart();
        play.GoToScreen(player);
    }

    // Opening a toy again within one run finds what its first opening left behind.
    private void TapTile(string key)
    {
        player.Wait(0.3f);
        if (Sight.Tile(key) is not { } tile)
            return;
        player.ScrollTo(tile);
        if (Sight.IsOnScreen(Sight.OfObject(tile)))
            player.Tap(tile);
        player.Wait(0.2f);
    }

    private void Wander()
    {
        for (var until = player.Seconds + SecondsAway; player.Seconds < until && !IsHome;)
            antics.DoOne();
    }
}
