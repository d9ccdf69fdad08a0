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
        player.Tap(new Vector3(-1.1f, -0.6f, 0.41f));
        player.Wait(0.5f);
        player.Snap("raised", tile: true, around: (540, 840), side: 980);
        player.Expect(bench.count == 0, "wood does not count");

        foreach (var board in bench.bgs)
        {
            // The nearest first, since a standing nail can hide the one behind it.
            foreach (var nail in board.dzs.OrderBy(nail => nail.Position.Y))
            {
                player.Tap(nail.Position);
                player.WaitUntil(() => nail.LocalPosition.Z > 2.3f, 1);
                if (bench.count == 3)
                    player.Snap("blow");

                player.Tap(nail.Position);
            }

            player.WaitUntil(() => bench.is_can_hammer, 2);
            player.Expect(board.Owner.Position == HammerManager.Parked && board.dzs.All(nail => nail.LocalPosition.Z < 2.3f));
        }

        player.Expect(bench.count_label.Text == "12", "each nail counts once");
        player.ExpectVibration();
    }
}
