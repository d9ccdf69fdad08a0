/*
 * Cranks the box one way and then back, checking the note index each time, then lets go and waits
 * for the lid.
 */
namespace Pacifolium.Tour;

internal sealed class MusicBoxPlay() : ToyPlay("MusicBox")
{
    protected override void Script(Player player)
    {
        var box = player.Find<MusicBox>();
        player.Press("Crank/Handle");
        player.MoveAround(Spot.Center, -560, 5.2f);
        player.Snap("playing", tile: true, around: (540, 1135));
        player.Expect(box.CarillonLIstIs == 5 && box.CarillonCoperchio_0.LocalRotation.X > 0.24f, box.CarillonLIstIs);
        player.ExpectSound();

        player.MoveAround(Spot.Center, 580, 5.4f);
        // The index wraps round: going back from 5 past 0 it lands on 47 instead of below zero.
        player.Expect(box.CarillonLIstIs == 47, "the tune runs backwards past its start");
        player.Release();
        player.Wait(1.8f);
        player.Snap("closing");
        player.Wait(2);
        player.Expect(box.CarillonCoperchio_0.LocalRotation.X <= 0 && player.FindAll<NotaMusicale>().Count == 0);
    }
}
