/*
 * Types on a keyboard toy, compares the whole text with what was typed, and fills the screen until
 * it scrolls. Keys are looked up by their lettera, which must therefore be unique and exist for
 * each character written.
 */
namespace Pacifolium.Tour;

internal sealed class KeyboardPlay() : ToyPlay("TASTIERA")
{
    protected override void Script(Player player)
    {
        var text = player.Find<Tastiera>().scritta;
        var keys = player.FindAll<PulsanteTastiera>().ToDictionary(key => key.lettera);
        Spot Top(string types) => Spot.On(keys[types].Owner, new(0, 0.3f, 0));
        void Write(string words)
        {
            // A line break has no letter of its own, so it is sent to the return key.
            foreach (var letter in words)
                player.Tap(Top(letter == '\n' ? Tastiera.ReturnKey : $"{letter}"));
        }

        Write("HELLO!\nTAKE IT EAS");
        player.Press(Top("Y"));
        player.Wait(0.2f);
        player.Snap("typing", tile: true, around: (540, 930), side: 1640);
        player.Expect(keys["Y"].pulsante.LocalPosition.Y < -0.12f);
        player.Release();
        // The closing bar is the cursor, which is part of the text.
        player.Expect(text.Text == "HELLO!\nTAKE IT EASY|", text.Text);
        player.ExpectSound();

        // Holding the key repeats it: 0.52 seconds must remove exactly the four letters of EASY.
        player.Hold(Top(Tastiera.DeleteKey), 0.52f);
        player.Wait(0.5f);
        player.Expect(text.Text == "HELLO!\nTAKE IT |", text.Text);
        Write("SLOW, ONE KEY AT A TIME.\n1\n2\n3");
        player.Wait(0.5f);
        player.Expect(text.Rect.AnchoredPosition.Y > 0, "a full screen scrolls");
    }
}
