/*
 * Strikes the wood, then drives in the nails board by board, checking the count at each blow and
 * the state of each finished board.
 */
using KVB;

namespace Pacifolium.Tour;

internal sealed class HammerPlay() : ToyPlay("HAMMER")
{
    protected override void Script(Player player)
    {
        var bench = player.Find<HammerManager>();
        player.Tap(new Vector3(1.35f, -1.9f, 0.41f));
        player.Wait(0.5f);
        player.ExpectSound();
        player.Tap(new Vector3(-1.35f, 1.9f, 0.41f));
        player.Wait(0.5f);
        player.Snap("raised", tile: true, around: (540, 840), side: 980);
        player.Expect(bench.count == 0, "wood does not count");

        foreach (var board in bench.bgs)
        {
            // Nails may stand in front of one another, so each tap strikes whichever standing nail it meets first.
            for (var strike = 0; strike < HammerbG.Nails; strike++)
            {
                var count = bench.count;
                // A local Z below 2.3 means the nail still stands; of those, the one lowest in Y
                // is aimed at.
                player.Tap(board.dzs.Where(nail => nail.LocalPosition.Z < 2.3f).MinBy(nail => nail.Position.Y)!.Position);
                player.Expect(bench.count == count + 1, "a standing nail counts");
                // After a board's last nail slider may be set while hammering is still barred, so
                // either flag ends the wait. The wait after the loop covers the change of boards.
                player.WaitUntil(() => bench.is_can_hammer || bench.slider, 1);
                if (bench.count == 3)
                    player.Snap("blow");
            }

            player.WaitUntil(() => bench.is_can_hammer, 2);
            // The finished board must be parked with its nails standing again.
            player.Expect(board.Owner.Position == HammerManager.Parked && board.dzs.All(nail => nail.LocalPosition.Z < 2.3f));
        }

        player.Expect(bench.count_label.Text == "12", "each nail counts once");
        player.ExpectVibration();
    }
}
