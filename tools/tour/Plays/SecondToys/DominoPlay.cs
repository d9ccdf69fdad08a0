/*
 * Throws balls at the dominoes and checks that they stand at first, fall in a run and are all set
 * up again while the count goes on.
 */
using Pacifolium.SecondToys;

namespace Pacifolium.Tour;

internal sealed class DominoPlay() : ToyPlay("DOMINOCARD")
{
    protected override void Script(Player player)
    {
        var game = player.Find<ControllerDominoCard>();
        var cards = player.FindAll<BottoneCard>();
        player.Wait(1);
        player.Expect(game.m_AllCardCount == 0 && !cards.Any(DominoSetter.IsDown), "they stand until they are hit");

        // Aims at a point 0.25 above the card's origin and 0.1 off it along Z, turned into screen
        // coordinates by the game's own camera.
        void ThrowAt(SceneObject card) => player.Tap(game.m_ModelCamera.WorldToScreen(card.Position + new Vector3(0, 0.25f, -0.1f)).XY);

        ThrowAt(game.m_CardModelParent[2].Children[0]);
        player.Wait(0.7f);
        ThrowAt(game.m_CardModelParent[1].Children[0]);
        player.Wait(1.2f);
        player.Snap("toppling", tile: true, around: (440, 640), side: 780);
        player.Wait(5);
        player.Expect(game.m_AllCardCount >= 40, $"one ball fells a whole run ({game.m_AllCardCount} fell)");
        player.ExpectSound();
        player.Snap("fallen");

        ThrowAt(game.m_CardModelParent[0].Children[0]);
        // Waits for the reset to begin; the fixed wait after it lets the cards get up.
        player.WaitUntil(() => game.IsResetCardIng, 8);
        player.Wait(4.5f);
        player.Expect(game.m_Text_Count.Text == "60" && !cards.Any(DominoSetter.IsDown), "all stand again, and the count is kept");

        ThrowAt(game.m_CardModelParent[1].Children[0]);
        // The count goes on from 60, so passing 65 takes at least six more cards.
        player.WaitUntil(() => game.m_AllCardCount > 65, 4);
    }
}
