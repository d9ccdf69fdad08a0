using Pacifolium.MatchGame;

namespace Pacifolium.Tests.MatchGame;

public sealed class BoosterTests : FieldTest
{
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

    [Fact]
    public void TheLightCarriesAPairOneAfterTheOtherAndItMerges()
    {
        OpenWithPair(isAlike: true, data => (data.Level, data.LightCount) = (5, 2));
        var count = Heap.Root.Children.Count;
        GameHelper.ClickLightProp();
        var first = Assert.Single(Heap.Root.Children, item => Drag(item).IsLocked);
        Assert.Equal((1, true), (Data.LightCount, PropManager.Instance.IsInLightProp));

        Run(0.52f);
        Assert.Equal((first, null), (Platform.LeftItem, Platform.RightItem));
        var mate = Assert.Single(Heap.Root.Children, item => item != first && Drag(item).IsLocked);
        Assert.True(Heap.AreAlike(first, mate));
        Run(0.5f);
        Assert.Equal((mate, false), (Platform.RightItem, PropManager.Instance.IsInLightProp));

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
        Drop(stray, Platform.LeftPoint.Position);
        Run(0.3f);
        Assert.Null(Platform.LeftItem);

        Run(0.3f);
        Assert.Equal(first, Platform.LeftItem);
        Assert.False(Body(stray).IsKinematic);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void HudBoostersWaitForLevelFive(bool isLight)
    {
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
        OpenHome(data => (data.Level, data.FreezeCount) = (5, 1));
        StartLevel();
        GameHelper.ClickFreezeProp();
        Assert.Equal((0, true), (Data.FreezeCount, GameManager.Instance.IsLevelTimePasue));
        Run(59.5f);
        Assert.True(GameManager.Instance.IsLevelTimePasue);
        Run(1);
        Assert.False(GameManager.Instance.IsLevelTimePasue || PropManager.Instance.IsInFreezeProp);
    }

    [Theory]
    [InlineData(70, 0, 4)]
    [InlineData(69, 69, 0)]
    public void ABundleCostsItsPriceOrNothing(int gold, int goldLeft, int stock)
    {
        OpenHome(data => data.Gold = gold);
        var panel = Entry.uibuyprop;
        panel.buyPropConfig = new() { PropBuyDatas = [new("Spark", GameConst.LightProp, 70, 4, Icons.GoldCoin)] };
        panel.SetProp(GameConst.LightProp);
        Assert.Equal(("x4", "70", "Spark"), (panel.NumText.Text, panel.PriceText.Text, panel.NameText.Text));

        GameHelper.ClickUIPropBuyButton();
        Assert.Equal((goldLeft, stock), (Data.Gold, Data.LightCount));
        Assert.Equal(stock == 0 ? "金币不足!" : "", Entry.uitip.Owner.IsActive ? Entry.uitip.TipText.Text : "");
    }

    [Fact]
    public void AnUnknownBoosterLeavesTheBuyPanelAsItWas()
    {
        OpenHome();
        var panel = Entry.uibuyprop;
        panel.SetProp(GameConst.FreezeProp);
        panel.SetProp("Rocket");
        Assert.Equal(GameConst.FreezeProp, panel.PlayPropName);
        Assert.Equal(["未找到Rocket道具配置"], TakeErrors());
    }
}
