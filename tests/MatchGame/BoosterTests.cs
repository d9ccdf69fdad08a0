/*
 * Plays the boosters through the same click handlers as the game's buttons and checks stock,
 * slots, clock and panels afterwards. The light and freeze are used during a level; the magnet and
 * clock are chosen on the start panel before it. Tests that need items in the slots open a settled
 * level with OpenWithPair, and the others start from the home screen. Game time passes only
 * through Run, so the lengths given to it fix how long an effect may last.
 */
using Pacifolium.MatchGame;

namespace Pacifolium.Tests.MatchGame;

public sealed class BoosterTests : FieldTest
{
    /// <summary>
    /// The occupied slot is checked ahead of the stock: even with a stock of 0 the click does not
    /// open the buy panel.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(0)]
    public void TheLightDoesNothingWhileTheLeftSlotHoldsAnItem(int stock)
    {
        var (left, _) = OpenWithPair(isAlike: false, data => (data.Level, data.LightCount) = (5, stock));
        Seat(left);
        GameHelper.ClickLightProp();
        Run(1);

        Assert.Equal((stock, false, false), (Data.LightCount, PropManager.Instance.IsInLightProp, Entry.uibuyprop.Owner.IsActive));
        Assert.Equal((left, null), (Platform.LeftItem, Platform.RightItem));
    }

    /// <summary>
    /// The second click comes while the first light is under way and must cost nothing, so the
    /// stock goes from 2 to 1 and not to 0.
    /// </summary>
    [Fact]
    public void TheLightCarriesAPairOneAfterTheOtherAndItMerges()
    {
        OpenWithPair(isAlike: true, data => (data.Level, data.LightCount) = (5, 2));
        var count = Heap.Root.Children.Count;
        GameHelper.ClickLightProp();
        GameHelper.ClickLightProp();
        // Being locked marks the item in flight, and there must be exactly one at a time.
        var first = Assert.Single(Heap.Root.Children, item => Drag(item).IsLocked);
        Assert.Equal((1, true), (Data.LightCount, PropManager.Instance.IsInLightProp));

        // The first item needs about half a second to reach the left slot, and only then does its
        // mate set off for the right one.
        Run(0.52f);
        Assert.Equal((first, null), (Platform.LeftItem, Platform.RightItem));
        var mate = Assert.Single(Heap.Root.Children, item => item != first && Drag(item).IsLocked);
        Assert.True(Heap.AreAlike(first, mate));
        Run(0.5f);
        Assert.Equal((mate, false), (Platform.RightItem, PropManager.Instance.IsInLightProp));

        // Three seconds leave time for the merge, which removes both items from the heap.
        Run(3);
        Assert.Equal(count - 2, Heap.Root.Children.Count);
    }

    [Fact]
    public void WhileALightIsUnderWayNoOtherItemTakesASlot()
    {
        OpenWithPair(isAlike: true, data => (data.Level, data.LightCount) = (5, 1));
        GameHelper.ClickLightProp();
        var first = Assert.Single(Heap.Root.Children, item => Drag(item).IsLocked);
        var stray = Heap.Root.Children.First(item => !Heap.AreAlike(item, first));
        // The same drop seats an item in Seat; here the light has already claimed the slot.
        Drop(stray, Platform.LeftPoint.Position);
        Run(0.3f);
        Assert.Null(Platform.LeftItem);

        Run(0.3f);
        Assert.Equal(first, Platform.LeftItem);
        // The refused item must be left to the physics again, not frozen above the slot.
        Assert.False(Body(stray).IsKinematic);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void HudBoostersWaitForLevelFive(bool isLight)
    {
        // Level 4 is the last one locked, and both stocks are filled so that only the level can
        // stand in the way.
        OpenHome(data => (data.Level, data.LightCount, data.FreezeCount) = (4, 2, 2));
        StartLevel();
        if (isLight)
            GameHelper.ClickLightProp();
        else
            GameHelper.ClickFreezeProp();

        Assert.Equal("局内道具在第五关解锁!", Entry.uitip.TipText.Text);
        Assert.Equal((2, 2, false), (Data.LightCount, Data.FreezeCount, GameManager.Instance.IsLevelTimePasue));
    }

    [Fact]
    public void TheFreezeStopsTheClockForAMinute()
    {
        OpenHome(data => (data.Level, data.FreezeCount) = (5, 2));
        StartLevel();
        GameHelper.ClickFreezeProp();
        // A click during a freeze neither spends a second one nor, as the times below show,
        // prolongs the first.
        GameHelper.ClickFreezeProp();
        Assert.Equal((1, true), (Data.FreezeCount, GameManager.Instance.IsLevelTimePasue));
        // The clock is still stopped at 59.5 seconds and runs again by 60.5.
        Run(59.5f);
        Assert.True(GameManager.Instance.IsLevelTimePasue);
        Run(1);
        Assert.False(GameManager.Instance.IsLevelTimePasue || PropManager.Instance.IsInFreezeProp);
    }

    [Fact]
    public void AMagnetTakesPairsOutOfReachAndWinsTheLevelIfItTakesThemAll()
    {
        OpenHome(dev: true);
        Scenes.FindObject("Developer")!.Require<UiButton>().Clicked.Raise();
        var panel = Scenes.Find<UITest>()!;
        (panel.LevelNumInput.Text, panel.MagnetNumInput.Text) = ("120", "20");
        (panel.IsUseMagnetToggle.IsOn, panel.IsUseClockToggle.IsOn) = (true, false);
        panel.ResetLevel();
        Run(6);
        var held = PropManager.Instance.Magnet!.Require<MagnetProp>().Items.Children;
        // While the magnet works, the clock stands at its full 120 seconds and the player cannot
        // drag.
        Assert.Equal((true, 120f, false), (GameManager.Instance.IsLevelTimePasue, GameManager.Instance.LevelTime, DragManager.Instance.IsEnabled));
        Assert.NotEmpty(held);
        // Held items must be on layer 0.
        Assert.All(held, item => Assert.Equal(0, item.Layer));

        Run(20);
        // The magnet alone empties the heap, and that must count as a win without a merge by the
        // player.
        Assert.Empty(Heap.Root.Children);
        Assert.True(Game.uiwin.Owner.IsActive);
    }

    // What a start-panel button shows for its choice and its stock; the video is offered only to a player who owns neither.
    [Theory]
    [InlineData(true, 0, false, "", true, 0)]
    [InlineData(true, 2, true, "", false, 2)]
    [InlineData(false, 2, false, "2", false, 2)]
    [InlineData(false, 0, false, "", true, 1)]
    public void AStartPanelBoosterShowsItsChoiceAndStock(bool isUse, int count, bool isChosen, string number, bool showsAdd, int clocks)
    {
        // The clock stock matters only for the video: with no magnets but one clock the button
        // shows its add sign, yet no video is offered.
        OpenHome(data => (data.MagnetCount, data.ClockCount) = (count, clocks));
        var play = Entry.uiplay;
        var button = play.Prop1Com;
        play.SetUseProp(button, isUse, count);
        Assert.Equal((isChosen, !isChosen, showsAdd, isChosen), (
            button.Require("enableImage").IsActive, button.Require("disableIamge").IsActive,
            button.Require("AddImage").IsActive, button.Require("CheckIamge").IsActive));
        // A chosen booster shows its check mark in place of its number, so a stock of 2 reads as
        // an empty text.
        Assert.Equal((number, isChosen), (button.Require("NumberText").Require<UiText>().Text, play.IsUseMagnet()));
        Assert.Equal((count + clocks == 0, count + clocks == 0), (play.WatchAdToggle.IsOn, play.WatchAdToggle.Owner.IsActive));
    }

    [Theory]
    [InlineData("MagnetProp", true)]
    [InlineData("ClockProp", true)]
    [InlineData("LightProp", false)]
    [InlineData("FreezeProp", false)]
    public void AStartBoosterBoughtLeadsBackToTheStartPanel(string booster, bool isStartBooster)
    {
        OpenHome(data => (data.Level, data.Gold) = (10, 5000));
        GameHelper.ClickPlayButton();
        Entry.uibuyprop.SetProp(booster);
        // The start panel is closed first, so finding it open at the end proves that the purchase
        // brought it back.
        UIHelper.Close(Entry.uiplay);
        UIHelper.Open(Entry.uibuyprop);
        Run(1);
        GameHelper.ClickUIPropBuyButton();
        Run(1);
        Assert.Equal((isStartBooster, false), (Entry.uiplay.Owner.IsActive, Entry.uibuyprop.Owner.IsActive));
        Assert.True(Keeper.GetPropCount(booster) > 0);
    }

    [Theory]
    [InlineData(70, 0, 4)]
    [InlineData(69, 69, 0)]
    public void ABundleCostsItsPriceOrNothing(int gold, int goldLeft, int stock)
    {
        OpenHome(data => data.Gold = gold);
        var panel = Entry.uibuyprop;
        // The test sets its own bundle, four lights for 70 gold, so the cases of 70 and 69 sit
        // right at the price whatever the game charges.
        panel.buyPropConfig = new() { PropBuyDatas = [new("Spark", GameConst.LightProp, 70, 4, Icons.GoldCoin)] };
        panel.SetProp(GameConst.LightProp);
        Assert.Equal(("x4", "70", "Spark"), (panel.NumText.Text, panel.PriceText.Text, panel.NameText.Text));

        GameHelper.ClickUIPropBuyButton();
        Assert.Equal((goldLeft, stock), (Data.Gold, Data.LightCount));
        // A hidden tip counts as an empty text, so a purchase that succeeds must show none.
        Assert.Equal(stock == 0 ? "金币不足!" : "", Entry.uitip.Owner.IsActive ? Entry.uitip.TipText.Text : "");
    }

    [Fact]
    public void AnUnknownBoosterLeavesTheBuyPanelAsItWas()
    {
        OpenHome();
        var panel = Entry.uibuyprop;
        panel.SetProp(GameConst.FreezeProp);
        // An unknown name is reported as an error, and the booster set before it stays selected.
        panel.SetProp("Rocket");
        Assert.Equal(GameConst.FreezeProp, panel.PlayPropName);
        Assert.Equal(["未找到Rocket道具配置"], TakeErrors());
    }
}
