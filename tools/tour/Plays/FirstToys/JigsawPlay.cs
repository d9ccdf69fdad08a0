/*
 * Completes one jigsaw by dragging its pieces home, then skips through the pictures that follow.
 * Pieces must have scattered before the first drag, which the overlay's disappearance signals.
 */
namespace Pacifolium.Tour;

internal sealed class JigsawPlay() : ToyPlay("PUZZLE")
{
    protected override void Script(Player player)
    {
        var game = player.Find<Puzzle>();
        var first = game.numPuzzle;
        player.WaitUntil(() => !game.triggerOverlay.IsActive, 3);
        player.Snap("scattered");

        // The last piece lies on top, so each is uncovered by the time its turn comes.
        for (var i = game.pezzi.Length - 1; i >= 0; i--)
        {
            // Each piece is dropped 35 pixels right of its slot and 40 below, so it has to snap
            // the rest of the way.
            player.Drag(game.pezzi[i], Spot.At(game.incavi[i]).Shifted(35, -40), seconds: 0.3f, lift: false);
            player.Wait(0.15f);
            player.Release();
            player.Expect(game.pezziMessi[i], $"piece {i} snaps in");
            if (i != 2)
                continue;
            player.Wait(0.2f);
            player.Snap("fitting", tile: true, around: (540, 1335), side: 790);
        }

        player.ExpectSound();
        player.Wait(2.8f);
        player.Expect(game.numPuzzle == (first + 1) % 4 && !game.pezziMessi.Contains(true), "the next picture follows");
        player.Snap("second");
        player.Tap("NextPicture");
        player.Wait(1.5f);
        player.Snap("third");
        // The skip comes while the second picture is still whole, and its scatter must not move
        // the third one's pieces.
        player.Expect(game.pezzi[0].Position.XY == game.incavi[0].Position.XY, "the skipped picture's scatter is called off");
        player.Tap("NextPicture");
        // One completion and two skips make three steps: from picture 2 they lead through 3 and 0
        // to 1.
        player.Expect(game.numPuzzle == (first + 3) % 4);
    }
}
