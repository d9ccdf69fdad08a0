/*
 * Pops some bubbles along a path, then the whole sheet row by row, and checks the applause, the
 * fresh sheet and both counters.
 */
namespace Pacifolium.Tour;

internal sealed class BubbleWrapPlay() : ToyPlay("BUBBLEWRAP")
{
    protected override void Script(Player player)
    {
        var sheet = player.Find<GestoreBubbleWrap>();
        player.Expect(sheet.bolle.Count == 72 && sheet.scoppiateTotale == 0);

        player.Path([sheet.bolle[59], sheet.bolle[41], sheet.bolle[42], sheet.bolle[24]], seconds: 1);
        player.Wait(0.3f);
        player.Snap("popping", tile: true, around: sheet.bolle[42], side: 560);
        player.Expect(sheet.scoppiate > 5 && sheet.scrittaBolle.Text == $"{sheet.scoppiate}");
        player.ExpectSound();
        player.ExpectVibration();

        // Bubbles at one height make a row, and a drag from its first to its last sweeps those
        // between; ones already popped do no harm.
        foreach (var row in sheet.bolle.GroupBy(bubble => bubble.Position.Y))
            player.Drag(row.First(), row.Last(), seconds: 0.4f);
        player.Snap("flat");
        player.Expect(sheet.bolleImballaggio.All(bubble => bubble.scoppiata));
        var channel = GestoreSuoni.Instance.canali[0];
        player.Expect(channel.IsPlaying && channel.Clip == sheet.suonoApplauso, "the applause is heard");

        player.WaitUntil(() => !sheet.bolleImballaggio.Any(bubble => bubble.scoppiata), 3);
        player.Tap(sheet.bolle[0]);
        player.Wait(0.4f);
        // The sheet's counter starts again while the total runs on: 72 from the first sheet and 1
        // from this make 73.
        player.Expect(sheet is { scoppiate: 1, scoppiateTotale: 73 });
    }
}
