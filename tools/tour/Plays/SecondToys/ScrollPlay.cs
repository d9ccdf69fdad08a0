/*
 * Sets the scroll going with its button, checks that it unrolls and spins, then adds a second
 * spin.
 */
using KVB;

namespace Pacifolium.Tour;

internal sealed class ScrollPlay() : ToyPlay("SCROLL")
{
    protected override void Script(Player player)
    {
        var scroller = player.Find<ScrollerManager>();
        var resting = scroller.scroll.Position.Y;
        // Touches the scroll itself, which must leave is_can_click set.
        player.Tap(scroller.scroll);
        player.Expect(scroller.is_can_click, "only the button starts it");

        player.Tap("button");
        player.Wait(0.9f);
        player.Expect(scroller.scroll.Position.Y < resting - 2, "the scroll unrolls");
        player.Snap("unrolled");
        // Falls in the middle of a run; had it counted, the scroll could be on its way down again
        // when its height is compared with the resting one below.
        player.Tap("button");
        player.WaitUntil(() => scroller.is_can_click, 2);
        var turned = scroller.scroll.LocalRotation;
        player.Wait(0.3f);
        // More than 45 degrees within 0.3 s means over 150 degrees a second.
        player.Expect(Quaternion.Angle(turned, scroller.scroll.LocalRotation) > 45, "the roll spins");
        player.Snap("spinning", tile: true, around: (540, 1300), side: 1000);
        player.Expect(scroller.scroll.Position.Y > resting - 0.01f, "a tap while it unrolls is ignored");

        player.Tap("button");
        player.WaitUntil(() => scroller.is_can_click, 3);
        player.Expect(scroller.speed > 300, "spins add up");
        player.ExpectSound();
        player.ExpectVibration();
    }
}
