/*
 * Pins down the rules and timings of three grid toys: balloons, bubbles and a pairs card game. The
 * tests tap cells or cards through the player and read the controller's own fields to see the
 * state between taps. Delays are checked from both sides, with one wait that ends just before the
 * change is due and another that ends just after it, so altering a delay in a toy means altering
 * both waits here.
 */
using Pacifolium.Tour;
using static Pacifolium.Tests.ToyTrial;

namespace Pacifolium.Tests.SecondToys;

public sealed class PopGridRuleTests
{
    [Fact]
    public void TheSixteenthBalloonBringsOneRefillASecondLaterWithNoPictureTwiceInARow() => Check("BALLOON", player =>
    {
        var board = player.Find<ControllerBalloon>();
        var cells = board.m_itemCtrlList;
        player.Expect(cells.Count == 16);
        var refills = 0;
        board.Cleared.Add(() => refills++);
        for (var round = 0; round < 3; round++)
        {
            foreach (var cell in cells)
                player.Tap(cell);
            // Cleared has fired once per round by the time the last tap returns, while the
            // balloons are still popped and invisible; the refill comes later.
            player.Expect(cells.All(cell => cell.toccato && cell.m_Icon.Color.A == 0) && board.IsResetBalloon && refills == round + 1);
            player.Wait(0.85f);
            // At 0.85 seconds nothing is back yet; by 1.05 seconds the whole grid is.
            player.Expect(cells.All(cell => cell.toccato));
            player.Wait(0.2f);
            player.Expect(cells.All(cell => !cell.toccato && cell.m_Icon.Color.A == 1) && !board.IsResetBalloon);
            var pictures = cells.Select(cell => cell.m_Icon.Sprite).ToList();
            // Zipping the list with itself shifted by one compares neighbours in list order: 0
            // with 1, 1 with 2, up to 14 with 15.
            player.Expect(pictures.Zip(pictures.Skip(1)).All(pair => pair.First != pair.Second));
        }
    });

    [Fact]
    public void NothingPopsWhileTwoFingersAreDown() => Check("BALLOON", player =>
    {
        var cells = player.Find<ControllerBalloon>().m_itemCtrlList;
        var pin = new Vector2(40, 40);
        // The pin stays down as the first finger while Press and MoveTo work a second one, so two
        // fingers are down until Release and Unpin.
        player.Pin(pin);
        player.Press(cells[0]);

        // A balloon under each finger while both are down.
        var home = cells[5].Owner.Position;
        // Only X and Y follow the pinned finger; the balloon keeps its own depth. It goes home
        // before the fingers lift, so the later drag meets the usual grid.
        cells[5].Owner.Position = Camera.Main.ScreenToWorld(pin).WithZ(home.Z);
        player.MoveTo(cells[3], 0.3f);
        cells[5].Owner.Position = home;
        player.Release();
        player.Unpin();
        player.Step();
        player.Expect(cells.All(cell => !cell.toccato));
        // The same path with one finger does pop the first four, which shows that the second
        // finger was what held them back.
        player.Drag(cells[0], cells[3], 0.3f);
        player.Expect(cells.Take(4).All(cell => cell.toccato));
    });

    [Fact]
    public void TheSheetHasTenStaggeredRowsAndItsCountGoesOnAcrossResets() => Check("BUBBLE", player =>
    {
        var sheet = player.Find<ControllerBubble>();
        var rows = sheet.m_listtransform.Children;
        player.Expect(rows.Count == 10 && rows.Select((row, index) => row.Children.Count == (index % 2 == 0 ? 8 : 9)).All(ok => ok));
        // Five rows of 8 and five of 9 make 40 + 45 = 85 cells.
        player.Expect(sheet.m_itemCtrlList.Count == 85 && sheet.m_Text_Count.Text == "0");
        foreach (var cell in sheet.m_itemCtrlList)
            player.Tap(cell);
        // The label and m_destoryCount part ways here: the label keeps 85 and reads 86 after the
        // next pop, while m_destoryCount is back at zero as soon as the sheet is cleared.
        player.Expect(sheet.m_Text_Count.Text == "85" && sheet.IsResetBubble && sheet.m_destoryCount == 0);
        player.Wait(0.85f);
        player.Expect(sheet.m_itemCtrlList.All(cell => cell.toccato));
        player.Wait(0.2f);
        player.Expect(sheet.m_itemCtrlList.All(cell => !cell.toccato && sheet.m_NornalIcon.Contains(cell.m_Icon.Sprite)));
        player.Tap(sheet.m_itemCtrlList[40]);
        player.Expect(sheet.m_Text_Count.Text == "86" && sheet.m_SpecialIcon.Contains(sheet.m_itemCtrlList[40].m_Icon.Sprite));
    });

    [Fact]
    public void TwoUnequalCardsAreBothFaceDownHalfASecondAfterTheSecondAndPressesMeanwhileAreIgnored() => Check("POKER", player =>
    {
        var game = player.Find<ControllerPoker>();
        var cards = player.FindAll<ButtonePoker>();
        var first = cards[0];
        var other = cards.First(card => card.m_PockerData.ID != first.m_PockerData.ID);
        var third = cards.First(card => card != first && card != other);
        player.Tap(first.m_PokerCardBgImage);
        player.Wait(0.3f);
        player.Tap(other.m_PokerCardBgImage);
        // Both cards count as face up as soon as the second is tapped, and m_IsAniamtionState is
        // what marks the time when presses are ignored.
        player.Expect(!first.m_IsBack && !other.m_IsBack && game.m_IsAniamtionState);
        player.Tap(third.m_PokerCardBgImage);
        player.Expect(third.m_IsBack);
        player.Wait(0.3f);
        // The first card is turned back before the second, so for a moment one is face down while
        // the game is still busy.
        player.Expect(first.m_IsBack && game.m_logBeforePockerItem is null && game.m_IsAniamtionState);
        player.Wait(0.15f);
        player.Expect(other.m_IsBack && !game.m_IsAniamtionState && game.m_allCount == 0);
    });

    [Fact]
    public void EveryMatchCountsAndTheSixthOfADealBringsANewDealASecondLater() => Check("POKER", player =>
    {
        var game = player.Find<ControllerPoker>();
        for (var match = 1; match <= 7; match++)
        {
            // Cards are looked up again for each match. Matched cards stay face up, so the first
            // face-down card always belongs to an open pair, and the seventh match is played on
            // the new deal.
            var cards = player.FindAll<ButtonePoker>();
            var first = cards.First(card => card.m_IsBack);
            var pair = cards.First(card => card != first && card.m_PockerData.ID == first.m_PockerData.ID);
            player.Tap(first.m_PokerCardBgImage);
            player.Wait(0.3f);
            player.Tap(pair.m_PokerCardBgImage);
            // The total runs on across deals, but the group count wraps: the sixth match gives 0
            // and the seventh gives 1.
            player.Expect(game.m_allCount == match && game.m_LabelCount.Text == $"{match}" && game.m_currentGroupCount == match % 6);
            if (match != 6)
            {
                player.Wait(0.3f);
                player.Expect(!first.m_IsBack && !pair.m_IsBack && !game.m_IsAniamtionState);
                continue;
            }

            player.Wait(0.9f);
            // The finished deal stays face up for 0.9 seconds and is face down, ready for play, by
            // 1.05 seconds.
            player.Expect(!first.m_IsBack && game.m_IsAniamtionState);
            player.Wait(0.15f);
            player.Expect(cards.All(card => card.m_IsBack) && !game.m_IsAniamtionState);
        }
    });

    [Fact]
    public void ThePackHasOneRecordPerSuitAndRankWithTheUpperSuitsRed() => Check("POKER", player =>
    {
        var game = player.Find<ControllerPoker>();
        var ranks = game.m_PokerNumberAtlas.Count;
        player.Expect(game.m_PockerDataList.Count == game.m_PokerIconAtlas.Count);
        foreach (var (suit, cards) in game.m_PockerDataList.Index())
        {
            // The ID numbers the cards suit by suit. With 13 ranks, suit 2 and rank 3 would give 2
            // * 13 + 3 = 29, and a colour of 1 because the suit is above 1.
            foreach (var (rank, card) in cards.Index())
                player.Expect(card == new PokerCardData(suit * ranks + rank, suit > 1 ? 1 : 0, suit, rank), card);
        }
    });
}
