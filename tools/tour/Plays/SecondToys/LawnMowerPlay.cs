/*
 * Mows a stretch of lawn, then steers from tuft to tuft until none is left, and checks the motor's
 * volume and the new lawn.
 */
namespace Pacifolium.Tour;

internal sealed class LawnMowerPlay() : ToyPlay("LAWNMOWER")
{
    protected override void Script(Player player)
    {
        var (mower, lawn) = (player.Find("car"), player.Find("glass(Clone)"));
        var motor = mower.Parent!.Require<AudioSource>();
        var tufts = lawn.Children.Count;
        player.Press(new Vector3(-2, 0, -3));
        player.Wait(1.1f);
        player.MoveTo(new Vector3(1.8f, 0, -3.4f), 0.05f);
        player.Wait(0.75f);
        player.Snap("mowing", tile: true, around: Spot.On(mower, new(0, 0.5f, -0.2f)), side: 620);
        player.Expect(lawn.Children.Count < tufts && motor.Volume == 1);
        player.ExpectSound();
        player.ExpectVibration();

        // Tries are limited to the starting number of tufts, so the loop ends even if one stays.
        // The first child is read afresh each time, because mowing removes tufts along the way.
        for (var tries = 0; tries < tufts && lawn.Children.Count > 0; tries++)
        {
            var tuft = lawn.Children[0];
            player.MoveTo(tuft.Position, 0.05f);
            player.WaitUntil(() => !tuft.IsAlive, 4);
        }

        player.Release();
        player.Wait(1.5f);
        player.Snap("mown");
        player.Expect(lawn.Children.Count == 0 && motor.Volume < 0.5f);
        player.Wait(1.3f);
        // The old lawn must be gone, so the name is looked up again; the new one may have nearly a
        // tenth fewer tufts.
        player.Expect(!lawn.IsAlive && player.Find("glass(Clone)").Children.Count > tufts * 0.9f, "the lawn grows back");
    }
}
