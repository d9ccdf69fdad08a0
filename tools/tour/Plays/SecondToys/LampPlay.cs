/*
 * Lets one bulb go by, then hits it on two later throws and checks the score and the bulb's
 * return.
 */
using KVB;

namespace Pacifolium.Tour;

internal sealed class LampPlay() : ToyPlay("LAMP")
{
    protected override void Script(Player player)
    {
        var thrower = player.Find<LampManager>();
        var bulb = player.Find("lamp(Clone)");
        // Holds only in flight, within 0.5 of the middle and above -3, so pictures and taps find
        // the bulb in view.
        bool IsInReach() => thrower.is_move && MathF.Abs(bulb.Position.X) < 0.5f && bulb.Position.Y > -3;

        player.WaitUntil(IsInReach, 20);
        player.Snap("flying", tile: true, around: bulb, side: 720);
        player.Wait(4.5f);
        player.Expect(thrower.score == 0 && MathF.Abs(bulb.Position.X) <= 4, "a missed bulb is thrown again");

        for (var hits = 1; hits <= 2; hits++)
        {
            player.WaitUntil(IsInReach, 20);
            // The second tap falls on a bulb that has already burst and must add nothing: the
            // first round has to read 1, not 2.
            player.DoubleTap(bulb);
            player.Snap("burst");
            player.Expect(player.Find("Canvas/Text").Require<UiText>().Text == $"{hits}", "a bulb counts once");
        }

        player.ExpectSound();
        player.ExpectVibration();
        player.WaitUntil(IsInReach, 20);
        player.Expect(bulb.Children.All(part => part.IsActive), "the bulb comes back whole");
    }
}
