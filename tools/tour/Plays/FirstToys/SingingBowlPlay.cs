/*
 * Makes the bowl sing by circling its rim, then checks that a tap on the rim strikes it while a
 * long touch or a tap beside it does not.
 */
namespace Pacifolium.Tour;

internal sealed class SingingBowlPlay() : ToyPlay("SINGINGBOWL")
{
    protected override void Script(Player player)
    {
        var bowl = player.Find<SingingBowl>();
        // Turns a vector of length 1.8 about the vertical axis to get a point on the rim; 70 +
        // 1440 degrees below is four rounds.
        Spot Rim(float degrees) => Spot.On(bowl.collisore, Quaternion.Euler(0, degrees, 0) * Vector3.Forward * 1.8f);

        player.Press(Rim(70));
        player.Follow(t => Rim(70 + t * 1440), seconds: 4);
        player.Snap("singing", tile: true, around: (540, 1060), side: 1080);
        player.Expect(bowl.suono.Volume > 0.9f);
        player.Release();
        player.ExpectSound();
        player.Expect(!bowl.suonoDong.IsPlaying, "a long touch is no strike");
        player.Wait(1);

        player.Tap((540, 1600));
        player.Expect(!bowl.suonoDong.IsPlaying, "nor is a tap beside the bowl");
        player.Tap(Rim(230));
        player.Wait(0.4f);
        player.Snap("struck");
        player.Expect(bowl.suonoDong.IsPlaying);
        player.WaitUntil(() => bowl.suono.Volume < 0.02f);
    }
}
