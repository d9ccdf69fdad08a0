using Pacifolium.Tour;

namespace Pacifolium.Tests;

/// <summary>Opens a toy and runs a test's script on it.</summary>
internal sealed class ToyTrial(string key, Action<Tour.Player> script) : ToyPlay(key)
{
    public static void Check(string key, Action<Tour.Player> script) => new ToyTrial(key, script).AssertPasses();

    protected override void Script(Tour.Player player)
    {
        script(player);
        player.Snap("done");
    }
}
