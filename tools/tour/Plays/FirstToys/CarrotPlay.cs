/*
 * Chops a carrot down to the stub and on into the change to the next, checking the slices, the
 * camera and the score.
 */
namespace Pacifolium.Tour;

internal sealed class CarrotPlay() : ToyPlay("CAROTA")
{
    protected override void Script(Player player)
    {
        var toy = player.Find<Carota>();
        void Chop(int times)
        {
            for (var i = 0; i < times; i++)
            {
                player.Tap(Spot.Center);
                player.Wait(0.3f);
            }
        }

        Chop(4);
        player.Wait(0.4f);
        player.Snap("slices", tile: true, around: (540, 1010), side: 1080);
        player.Expect(toy.scriptCarota.pezziCarota.Count(slice => !slice.IsKinematic) == 4, "each chop frees a slice");
        // The camera moves 0.62 for each chop, so four chops make 2.48.
        player.Expect(MathF.Abs(toy.telecamera.Position.Z - toy.posizioneIniziale.Z - 4 * 0.62f) < 0.01f, "the camera keeps up");
        player.ExpectSound();
        Chop(6);
        player.Snap("stub");
        Chop(2);
        player.WaitUntil(() => toy.canSlice, timeout: 2);
        // Twelve chops in all give one finished carrot and no cuts on the next, so a chop made
        // during the change was not counted.
        player.Expect(toy.scrittaPunti.Text == "1" && toy.tagli == 0, "a chop during the change is ignored");
        player.Expect(Vector3.Distance(toy.telecamera.Position, toy.posizioneIniziale) < 0.01f, "the camera is back");
    }
}
