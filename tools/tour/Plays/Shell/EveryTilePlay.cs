/*
 * Checks that each tile opens what its key names and that a closed toy leaves nothing behind. The
 * games go through VisitGame, which ends when the catalog is active again; the toys are opened and
 * left in the loop of Script.
 */
using Pacifolium.Shell;

namespace Pacifolium.Tour;

/// <summary>From a plain start, opens both games and then every toy by its tile, and leaves by each way in turn.</summary>
internal sealed class EveryTilePlay() : Play("shell-every-tile")
{
    /// <summary>From the catalog into each game and back.</summary>
    public static void VisitGames(Player player)
    {
        VisitGame(player, CatalogKeys.MatchGame, SceneNames.MatchGame, "Close", "Quit");
        VisitGame(player, CatalogKeys.ActionPack, SceneNames.ActionPack, PackPlay.TearTicket, "QuitDuzav");
    }

    protected override void Arrive(Player player) => player.WaitUntil(() => player.Sees("Menu"), 2);

    protected override void Script(Player player)
    {
        player.Snap("catalog");
        // The 2 stands for the games' tiles, which are not among the toys.
        player.Expect(CatalogEntry.All().Count(entry => entry.Picture != null) == CatalogKeys.Toys.Count + 2, "every tile has a picture");
        VisitGames(player);

        // The index modulo 3 picks the way out: toys 0 and 3 use Back, 1 and 4 the exit button, 2
        // and 5 the pause panel.
        Action[] waysBack = [player.Back, () => player.Tap("Overlay/Left/Exit"), () => LeaveFromPause(player)];
        foreach (var (index, key) in CatalogKeys.Toys.Index())
        {
            player.Tap(key);
            player.Wait(0.2f);
            player.Expect(Sight.OpenToy(key) != null && player.Sees("Overlay/Hint"), $"{key} opens");
            waysBack[index % waysBack.Length]();
            // Closing gets half a second before leftovers are looked for.
            player.Wait(0.5f);
            player.Expect(!Leftovers.Of(key).Any(), $"after {key}: {string.Join(", ", Leftovers.Of(key))}");
        }
    }

    private static void VisitGame(Player player, string key, string scene, params string[] wayOut) =>
        VisitGame(player, key, scene, null, wayOut);

    /// <summary>The action pack shows its way out only once its ticket is torn.</summary>
    private static void VisitGame(Player player, string key, string scene, Action<Player>? arrive, params string[] wayOut)
    {
        player.Tap(key);
        player.Wait(1);
        player.Expect(Scenes.Active.Name == scene);
        arrive?.Invoke(player);
        // Where runs lazily, so each button is looked for only after the one before it was tapped
        // and had its half second: Quit can appear through Close. A button not in sight is
        // skipped.
        foreach (var button in wayOut.Where(player.Sees))
        {
            player.Tap(button);
            player.Wait(0.5f);
        }

        player.WaitUntil(() => Scenes.Active.Name == SceneNames.Catalog, 2);
    }

    private static void LeaveFromPause(Player player)
    {
        player.Tap("Overlay/Left/Pause");
        player.Tap("Paused/Window/Menu");
    }
}
