/*
 * Plays two musical toys and measures whether they sound the right pitch. A script drives the toy
 * until a note is due, then ExpectNote records the mixer and compares the samples with the named
 * note, so the recording has to begin close to the start of the note.
 */
using Pacifolium.Tour;
using static Pacifolium.Tests.ToyTrial;

namespace Pacifolium.Tests.SecondToys;

public sealed class MusicToyTests
{
    [Fact]
    public void TheMusicBoxIsInTune() => Check("MusicBox", player =>
    {
        var box = player.Find<MusicBox>();
        player.Press("Crank/Handle");
        foreach (var (position, note) in new[] { (0, "C5"), (12, "D5"), (10, "E5"), (8, "F5"), (2, "G5"), (4, "A5") })
        {
            box.CarillonLIstIs = position;
            // The value moving off the position set above is the sign that its note is due, so the
            // crank turns in small steps until then.
            while (box.CarillonLIstIs == position)
                player.MoveAround(Spot.Center, -6, 0.05f);
            ExpectNote(player, note, 1);
        }

        player.Release();
    });

    [Fact]
    public void TheSequencerIsInTune() => Check("MusicCube", player =>
    {
        string[] notes = ["C4", "D4", "E4", "G4", "A4", "C5"];
        for (var i = 0; i < notes.Length; i++)
        {
            var pad = player.Find($"Pad0_{i + 3}");
            player.Tap(pad);
            player.WaitUntil(() => pad.Require<AudioSource>().IsPlaying);
            ExpectNote(player, notes[i], 0.6f);
            player.Tap(pad);
            player.Wait(2);
        }
    });

    private static void ExpectNote(Tour.Player player, string note, float seconds)
    {
        using var recording = Mixer.Current.Record();
        player.Wait(seconds);
        var cents = SoundMeter.CentsOff(recording.Samples, note);
        // Five cents is a twentieth of a semitone, allowed sharp or flat.
        player.Expect(MathF.Abs(cents) < 5, (note, cents));
    }
}
