namespace Pacifolium.Tour;

/// <summary>Takes the wrong pane of the second row and lands in the pudding.</summary>
internal sealed class BridgeFallPlay() : PackPlay("pack-bridge-fall", level: 4, difficulty: 5)
{
    protected override void Script(Player player)
    {
        var way = BridgePlay.Watch(player);
        BridgePlay.Cross(player, way.Take(1));
        var weak = player.Find<BridgeGame>().glassArr[2..4].Except(way).Single();
        player.Tap(weak);
        player.Wait(1.9f);
        player.Snap("shattered");
        player.Expect(!weak.IsActive && way[1].IsActive);
        player.Wait(1.4f);
        player.Snap("falling");
        player.WaitUntil(() => player.Sees("blood"), 3);
        player.Wait(0.3f);
        player.Snap("splat");
        ExpectLoss(player, timeout: 1);
    }
}
