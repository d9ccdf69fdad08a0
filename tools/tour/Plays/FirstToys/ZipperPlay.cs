/*
 * Pulls a zip half open, tries it with the tab hanging and raised, opens it fully to get a new
 * one, and flicks that. The finger stays down from Press to Release, so each reading of range
 * depends on where the move before it ended.
 */
namespace Pacifolium.Tour;

internal sealed class ZipperPlay() : ToyPlay("ZIPPER")
{
    protected override void Script(Player player)
    {
        var zip = player.Find<Zipper>();
        player.Wait(1);
        player.Snap("closed");
        player.Press(Spot.At(zip.pirulino).Shifted(0, -180));
        player.MoveBy(0, -480, 0.6f);
        player.Snap("half-open", tile: true, around: (540, 950), side: 950);
        player.Expect(zip.range is > 0.3f and < 0.4f && zip.altoparlante.Pitch > 1.5f, "the teeth part with a rising click");
        // Both moves that follow are judged against this reading: 120 back may change range by
        // less than 0.02, and 400 more must lower it by over 0.05.
        var halfway = zip.range;
        player.MoveBy(0, 120, 0.2f);
        player.Expect(MathF.Abs(zip.range - halfway) < 0.02f, "a hanging tab cannot push the slider");
        player.MoveBy(0, 400, 0.4f);
        player.Expect(zip.range < halfway - 0.05f, "a raised tab closes the zip");
        player.MoveTo((540, 170), 0.7f);
        player.Release();
        player.Snap("undone");
        player.ExpectSound();
        player.ExpectVibration();
        player.Wait(1.6f);
        player.Expect(zip.scrittaPunti.Text == "2" && zip.range < 0.101f, "a new, closed zipper has come");
        player.Expect(zip.scrittaPunti.Owner.LocalScale == Vector3.One, "the counter is back");

        player.Flick(Spot.At(zip.pirulino).Shifted(0, -150), Spot.At(zip.pirulino).Shifted(0, -550), 0.1f);
        // Read right after the flick, so any growth from here on is the slider running on without
        // a finger.
        var released = zip.range;
        player.Wait(0.5f);
        player.Expect(zip.range > released + 0.02f && zip.distanzaDaPercorrere == 0, "a flicked pull runs on, then stops");
    }
}
