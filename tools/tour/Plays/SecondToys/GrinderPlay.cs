/*
 * Carries an item to the hopper and drops it in, then feeds two more, checking that each break
 * brings one replacement.
 */
using KVB;

namespace Pacifolium.Tour;

internal sealed class GrinderPlay() : ToyPlay("GRINDER")
{
    protected override void Script(Player player)
    {
        var item = player.Find<GrinderItem>();
        player.Wait(0.4f);
        player.Press(item);
        player.Wait(0.6f);
        player.Snap("hanging", tile: true, around: (540, 780), side: 980);
        // Moves well past the limit on purpose: the item must stop at X 1.55 instead of following
        // the finger.
        player.MoveBy(450, 0, 0.4f);
        player.Expect(MathF.Abs(item.Owner.Position.X - 1.55f) < 0.01f, "it is carried no further than the hopper's edge");
        player.Release();
        player.WaitUntil(() => item.is_fall, 3);
        player.Wait(0.5f);
        player.Snap("grinding");
        player.ExpectSound();
        player.ExpectVibration(false);

        for (var round = 0; round < 2; round++)
        {
            player.Wait(3.7f);
            player.Expect(player.FindAll<GrinderItem>().Count == 1, "each break brings one new item");
            // The earlier item has been ground up, so the reference is renewed before the tap and
            // the wait that read it.
            item = player.Find<GrinderItem>();
            player.Tap(item);
            player.WaitUntil(() => item.is_fall, 2);
        }

        player.Wait(0.8f);
    }
}
