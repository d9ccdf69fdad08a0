namespace Pacifolium.Tour;

/// <summary>Runs into everything, and is knocked out without a bout.</summary>
internal sealed class RunnerKnockOutPlay() : PackPlay("pack-runner-out", level: 5, difficulty: 5)
{
    protected override void Script(Player player)
    {
        RunnerPlay.Dash(player, seeksHearts: false);
        player.Expect(!player.Sees("FightUI"));
        player.Wait(0.55f);
        player.Snap("uppercut");
        player.Wait(1.5f);
        player.Snap("down");
        ExpectLoss(player, timeout: 4);
    }
}
