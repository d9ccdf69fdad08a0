/*
 * Plays the grinder, plate and lawnmower toys through to their outcome: one break for each item,
 * sound and vibration under separate switches, and a mower that keeps off the tulips. Check opens
 * the toy and runs the lambda on it.
 */
using KVB;
using Pacifolium.Tour;
using static Pacifolium.Tests.ToyTrial;

namespace Pacifolium.Tests.SecondToys;

public sealed class ShatterToyTests
{
    [Theory]
    [InlineData(0, 4.4f)]
    [InlineData(1, 1)]
    public void AGrinderItemBreaksOnceByTheTimerOrOnTheBlades(int bladeSets, float aboutSeconds) => Check("GRINDER", player =>
    {
        var blades = player.Find("Blades");
        // Copies the blades bladeSets times and then removes the first set, so 0 leaves none and
        // only the timer can break the item.
        for (var i = 0; i < bladeSets; i++)
            blades.Copy(blades.Parent);
        blades.Destroy();
        var breaks = 0;
        GrinderManager.instance.Ground.Add(() => breaks++);

        player.Tap(player.Find<GrinderItem>());
        player.Wait(aboutSeconds - 0.3f);
        player.Expect(breaks == 0);
        player.Wait(0.6f);
        player.Expect(breaks == 1);
        // Long enough for a second break by the timer of about 4.4 s, had one been pending, and
        // for the next item to arrive.
        player.Wait(9);
        player.Expect(breaks == 1 && player.FindAll<GrinderItem>().Count == 1);
    });

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void SoundAndVibrationEachObeyTheirOwnSwitch(bool sound, bool vibration) => Check("PLATE", player =>
    {
        player.Tap(Spot.Center);
        (ControllerOpzioni.Instance.volume, ControllerOpzioni.Instance.vibrazione) = (sound, vibration);
        player.Wait(0.5f);
        player.Expect(PlateManager.Instance.Owner.Require<AudioSource>().IsPlaying == sound);
        player.ExpectVibration(vibration);
    });

    [Fact]
    public void TheMowerStaysLevelAndShortOfTheTulips() => Check("LAWNMOWER", player =>
    {
        const float TulipsOnScreen = 1600;
        var mower = player.Find("car");
        // Holds a point 100 pixels beyond the tulip line, so that only the mower's own limit can
        // stop it. Z > 1 proves that it did drive there.
        player.Hold((540, 1700), 5);
        player.Expect(mower.Position.Z > 1 && Spot.At(mower).OnScreen.Y < TulipsOnScreen, Spot.At(mower).OnScreen);
        player.Expect(MathF.Abs(mower.Position.Y) < 1e-3f && mower.Up.Y > 0.999f);
    });
}
