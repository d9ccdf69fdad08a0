public sealed partial class ControllerPoker
{
    /// <summary>
    /// Has to agree with the order of m_PokerIconAtlas, where suits 0 and 1 are black.
    /// </summary>
    private const int FirstRedSuit = 2;
    private const int MostPairsOfAnEarlySuit = 2;

    /// <summary>Lays out the given deal face down, or a new one.</summary>
    public void onUpdatePokerData(List<PokerCardData>? deal = null)
    {
        deal ??= GetDisruptedItems(DrawPairs());
        var cards = m_PockerCardParent.Children;
        // Cards are rebuilt only when their number is wrong, as on the first deal; later deals of
        // the same size reuse them.
        if (cards.Count != deal.Count)
        {
            // Walks a copy, because destroying a card changes the children being listed.
            foreach (var card in cards.ToArray())
                card.DestroyNow();
            for (var i = 0; i < deal.Count; i++)
                m_PockerPrefab.Instantiate(m_PockerCardParent);
        }

        for (var i = 0; i < deal.Count; i++)
            cards[i].Require<ButtonePoker>().onInitPokerCardPrefabData(deal[i], this);
    }

    /// <summary>A copy, shuffled by as many swaps as it has entries.</summary>
    public static List<PokerCardData> GetDisruptedItems(List<PokerCardData> cards)
    {
        List<PokerCardData> shuffled = [.. cards];
        for (var swap = 0; swap < cards.Count; swap++)
        {
            var a = Rng.Range(0, cards.Count);
            // The step is at least 1 and less than the count, so b differs from a. With 12 cards,
            // a = 10 and a step of 5 give 15 % 12 = 3.
            var b = (a + Rng.Range(1, cards.Count)) % cards.Count;
            (shuffled[a], shuffled[b]) = (shuffled[b], shuffled[a]);
        }

        return shuffled;
    }

    private void MakePack()
    {
        var ranks = m_PokerNumberAtlas.Count;
        for (var suit = 0; suit < m_PokerIconAtlas.Count; suit++)
        {
            var color = suit >= FirstRedSuit ? 1 : 0;
            // The ID is unique within the pack: with 13 ranks, suit 2 and rank 3 give 29.
            var cards = Enumerable.Range(0, ranks).Select(rank => new PokerCardData(suit * ranks + rank, color, suit, rank));
            m_PockerDataList.Add([.. cards]);
        }
    }

    private List<PokerCardData> DrawPairs()
    {
        List<PokerCardData> deal = [];
        foreach (var suit in m_PockerDataList)
        {
            // A running target for the whole deal. Three early suits of at most 2 pairs can't pass
            // 6, and the last suit fills whatever is missing.
            var pairsAfterSuit = suit == m_PockerDataList[^1]
                ? PairsPerDeal
                : deal.Count / 2 + CommonZeph.onGetRandomNumber(0, MostPairsOfAnEarlySuit);
            while (deal.Count < 2 * pairsAfterSuit)
            {
                var card = Rng.Pick(suit);
                // A card already in the deal is drawn again, so no two pairs are alike.
                if (!deal.Contains(card))
                    deal.AddRange(card, card);
            }
        }

        return deal;
    }
}
