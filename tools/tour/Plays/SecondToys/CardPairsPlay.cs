/*
 * Tries the rules of the card game with unequal cards and a third card, then solves the deal and
 * turns a card of the next one.
 */
namespace Pacifolium.Tour;

internal sealed class CardPairsPlay() : ToyPlay("POKER")
{
    protected override void Script(Player player)
    {
        var game = player.Find<ControllerPoker>();
        var cards = player.FindAll<ButtonePoker>();
        // Grouping by ID tells which cards match, so cards from different groups are sure to be
        // unequal.
        var pairs = cards.GroupBy(card => card.m_PockerData.ID).Select(pair => pair.ToArray()).ToArray();
        player.Expect(pairs.Length == 6 && pairs.All(pair => pair.Length == 2), "a deal is six different pairs");

        Turn(player, pairs[0][0]);
        // No wait between these taps: the third must fall while two unequal cards are still open.
        player.Tap(pairs[1][0]);
        player.Tap(pairs[2][0]);
        player.Expect(pairs[2][0].m_IsBack, "a third card has to wait");
        player.Wait(0.6f);
        player.Expect(cards.All(card => card.m_IsBack) && game.m_allCount == 0, "unequal cards turn back");

        for (var i = 0; i < pairs.Length; i++)
        {
            Turn(player, pairs[i][0]);
            // Tapping the open card again must neither turn it back nor match it with itself.
            Turn(player, pairs[i][0]);
            Turn(player, pairs[i][1]);
            if (i == 2)
                player.Snap("matching", tile: true, around: (540, 1215), side: 830);
        }

        player.Snap("solved");
        player.Expect(cards.All(card => card.m_PokerCardParent.IsActive), "matched cards stay face up");
        player.ExpectSound();
        player.Wait(1.2f);
        player.Expect(cards.All(card => card.m_IsBack) && game.m_LabelCount.Text == "6", "a new deal keeps the count");
        Turn(player, cards[4]);
        player.Expect(!cards[4].m_IsBack && cards[4].Owner.LocalScale == Vector3.One);
    }

    private static void Turn(Player player, ButtonePoker card)
    {
        player.Tap(card);
        player.Wait(0.3f);
    }
}
