using Pacifolium.Tour;

namespace Pacifolium.Tests.ActionPack;

/// <summary>Runs a few steps of input on one level of the pack, headless, from just past the ticket.</summary>
internal sealed class PackScript(int level, int difficulty, Action<Tour.Player> script) : PackPlay("pack-script", level, difficulty)
{
    public static void Run(int level, int difficulty, Action<Tour.Player> script, int seed = 1) =>
        new PackScript(level, difficulty, script).AssertPasses(seed);

    protected override void Script(Tour.Player player)
    {
        player.Snap("ready");
        script(player);
    }
}
