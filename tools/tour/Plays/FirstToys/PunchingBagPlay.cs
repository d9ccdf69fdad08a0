/*
 * Hits the bag with a hook, a jab, a swipe and a long press, checking the direction it moves and
 * that each touch counts as one punch.
 */
namespace Pacifolium.Tour;

internal sealed class PunchingBagPlay() : ToyPlay("SACCOBOXE")
{
    protected override void Script(Player player)
    {
        var game = player.Find<SaccoBoxe>();
        var bag = game.asta.Owner.Require("Bag");
        player.Wait(0.5f);
        // Aims right of the middle on the near face, so the push goes left.
        player.Hold(Spot.On(bag, new(0.7f, 0.5f, -1)), 0.12f);
        player.Snap("hook", tile: true, around: (540, 870), side: 1360);
        player.Expect(bag.Position.X < -0.4f && game.numPugni == 1, $"a right hook sends it left, to {bag.Position}");
        // The pauses between punches let the bag come to rest, so that the next position check
        // measures one punch and not leftover swing.
        player.Wait(4);
        player.Hold(bag, 0.15f);
        player.Expect(bag.Position.Z > 0.4f && game.numPugni == 2, $"a jab sends it back, to {bag.Position}");
        player.Wait(4);

        player.Flick((60, 1100), (520, 1100), 0.15f);
        player.Wait(0.1f);
        player.Snap("swipe");
        player.Expect(bag.Position.X > 0.3f && game.numPugni == 3, "a swipe lands once");
        player.Wait(6);
        player.Expect(bag.Position.XZ.Length() < 0.05f, "it settles upright");
        player.Hold(Spot.On(bag, new(-0.7f, 0, -1)), 1.5f);
        player.Expect(game.scrittaPugni.Text == "4", "a resting finger punches once");
        player.ExpectSound();
        player.ExpectVibration();
    }
}
