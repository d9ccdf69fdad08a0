/*
 * Goes from the menu through each toy that has a tile, opens it, leaves it and checks that none of
 * its leftovers remain.
 */
using Pacifolium.Shell;

namespace Pacifolium.Tour;

/// <summary>From a plain start, opens every toy by its tile and leaves by each of the three ways in turn.</summary>
internal sealed class EveryToyPlay() : Play("shell-every-toy")
{
    protected override void Arrive(Player player) => player.WaitUntil(() => player.Sees("Menu"), 2);

    protected override void Script(Player player)
    {
        player.Snap("catalog");
        Action[] waysBack = [player.Back, () => player.Tap("Overlay/Left/Exit"), () => LeaveFromPause(player)];
        // Toys without a tile are dropped before counting, so the index has no gaps. ToList ends
        // the search for tiles before the first tap changes the screen.
        foreach (var (index, key) in CatalogKeys.Toys.Where(key => Sight.Tile(key) != null).ToList().Index())
        {
            player.Tap(Sight.Tile(key)!);
            player.Wait(0.2f);
            player.Expect(Sight.OpenToy(key) != null && player.Sees("Overlay/Hint"), $"{key} opens");
            // The remainder picks the way out: toys 0, 1 and 2 leave by Back, Exit and the pause
            // menu, and toy 3 begins again with Back.
            waysBack[index % waysBack.Length]();
            player.Wait(0.5f);
            player.Expect(!Leftovers.Of(key).Any(), $"after {key}: {string.Join(", ", Leftovers.Of(key))}");
        }
    }

    private static void LeaveFromPause(Player player)
    {
        player.Tap("Overlay/Left/Pause");
        player.Tap("Paused/Window/Menu");
    }
}
