/*
 * Pulls a spiky ball on a string aside, lets it swing and checks that it comes back to hang.
 */
using Pacifolium.FirstToys;

namespace Pacifolium.Tour;

internal sealed class PufferPlay() : ToyPlay("PUFFER")
{
    protected override void Script(Player player)
    {
        var toy = player.Find<PufferBall>();
        var spikes = player.Find<PufferSpikes>();
        var ball = player.Find("Ball");
        player.Wait(0.5f);
        player.Snap("hanging", tile: true, around: Spot.At(ball).Shifted(0, 10), side: 800);
        player.Drag(ball, (280, 480), seconds: 0.5f, lift: false);
        player.Wait(0.3f);
        player.Snap("pulled");
        player.Expect(ball.Position is { X: < -1, Y: < -2 }, "it follows the finger");
        player.Release();
        // The bend is read soon after the release, while the ball is still moving fast enough for
        // the spikes to lag.
        player.Wait(0.25f);
        player.Snap("swinging");
        player.Expect(spikes.DeepestBend > 0.25f, "the spikes trail behind");
        // The ball was pulled to X below -1, so crossing zero shows that it swung through before
        // the long wait for rest.
        player.WaitUntil(() => ball.Position.X > 0, timeout: 2);
        player.Wait(8);
        player.Expect(Vector3.Distance(toy.linea.Points[1], toy.endPoint.Position) < 0.1f, "the string stays tied on");
        player.Expect(ball.Position.Length() < 2.5f, "it comes back to hang under its peg");
        player.ExpectSound();
    }
}
