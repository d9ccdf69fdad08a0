/*
 * Putts one ball into the hole, then shows that a mere click moves nothing and that a ball sent
 * astray scores no point.
 */
using KVB;

namespace Pacifolium.Tour;

internal sealed class GolfPlay() : ToyPlay("GOLF")
{
    protected override void Script(Player player)
    {
        var first = player.Find<GolfBall>();
        var label = player.Find("Canvas/Text").Require<UiText>();
        player.Tap(new Vector3(1.3f, -0.67f, 1.3f));
        player.Wait(0.4f);
        // The first ball is excluded, so the search cannot return it again.
        var second = player.Find<GolfBall>(ball => ball != first);

        PullBack(player, first, 330);
        player.Snap("aiming");
        player.Release();
        player.Wait(0.42f);
        player.Snap("rolling", tile: true, around: (680, 1336), side: 500);
        player.WaitUntil(() => !first.IsAlive, 5);
        player.Expect(label.Text == "1");
        player.ExpectSound();
        player.ExpectVibration();

        player.Tap(second);
        player.Wait(0.5f);
        player.Expect(second.Owner.Require<Body3D>().Velocity.Length() < 0.1f, "a click is no putt");
        // The negative length drags towards the hole, which sends the ball away from it; the
        // sideways move then turns the aim further aside before the release.
        PullBack(player, second, -250);
        player.MoveBy(300, 0, 0.2f);
        player.Release();
        player.WaitUntil(() => !second.is_can, 4);
        player.WaitUntil(() => !second.IsAlive, 11);
        player.Expect(label.Text == "1", "a ball lost in the rough does not count");
    }

    private static void PullBack(Player player, GolfBall ball, float pixels)
    {
        // The ground direction from hole to ball serves as the finger's X and Y, so positive
        // pixels pull back for a putt at the hole.
        var pull = (ball.Owner.Position - player.Find("Hole").Position).XZ.Normalized * pixels;
        player.Press(ball);
        player.MoveBy(pull.X, pull.Y, 0.3f);
        player.Step(2);
    }
}
