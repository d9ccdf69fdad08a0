/*
 * Builds two hidden panels and stores in their components the buttons, texts and nodes they work
 * with. The fail panel puts its stages into one window: an offer of more time, a tip about the
 * stars at stake, and an end with retry and home. Nothing here chooses a stage or attaches a
 * handler. Both panels share RetryAndHome, so a change there shows in each.
 */
namespace Pacifolium.MatchGame;

/// <summary>The panels that stop the clock: the pause, and the three stages of running out of time.</summary>
internal static class StopPanels
{
    public static UIPause Pause(SceneObject canvas)
    {
        var pause = canvas.Panel<UIPause>(1120, ("暂停", "Paused"), Palette.Sky, out var window);
        window.Icon("Twins", MatchArt.Twins, 480).Pin(0, 270);
        pause.ResumeButton = window.PillButton("Resume", ("继续", "Go on"), Icons.Play, MatchArt.Green, 600).Pin(0, -40);
        (pause.ResetButton, pause.HomeButton) = RetryAndHome(window, -220);
        return pause;
    }

    public static UIFail Fail(SceneObject canvas)
    {
        var fail = canvas.Panel<UIFail>(1080, ("时间到", "Time is up"), Palette.Violet, out var window);
        var offer = fail.Panel1_2 = window.Node("Offer").Fill();
        fail.CloseButton = offer.CloseButton();
        offer.Showpiece(MatchArt.Clock, 320, 220);
        offer.Label("Extra", ($"再玩{GameConst.ExtraTime}秒", $"Play on for {GameConst.ExtraTime} seconds"), 60).Pin(0, -40);
        fail.ClockButton = offer.Image("MoreTime", UiShapes.Raised(75), MatchArt.Green)
            .Sized(600, 150).Shadowed(75).Pin(0, -400).Button();
        // Both prices lie on the same spot of one button, so they are alternatives and would
        // overlap if shown together.
        fail.Panel1 = Price(fail.ClockButton, "ByVideo", Icons.Video, ("免费", "Free"));
        fail.Panel2 =
            Price(fail.ClockButton, "ByGold", Icons.GoldCoin, ($"{GameConst.ExtraTimePrice} 金币", $"{GameConst.ExtraTimePrice} gold"));

        // The purse sits where the home screen's does, which is where coins fly to.
        fail.GoldText = fail.Owner.Counter("Gold", Icons.GoldCoin, 320, Anchor.Top, 200, -100);
        AddStarsAtStake(fail, window);

        var end = fail.Panel3 = window.Node("End").Fill();
        end.Icon("Hourglass", MatchArt.Hourglass, 340).Pin(0, 240);
        end.Label("Comfort", ("差一点点!", "So close!"), 60).Pin(0, -20);
        (fail.RessetButton, fail.HomeButton) = RetryAndHome(end, -220);
        return fail;
    }

    private static void AddStarsAtStake(UIFail fail, SceneObject window)
    {
        fail.RockTipPoint1 = window.Node("TipEnd").Pin(0, -205);
        // Placed here, the tip, 700 wide, ends at -650, beyond the window's left edge at -440.
        fail.RockTipPoint2 = window.Node("TipStart").Pin(-1000, -205);
        // A child of the window, as both points are, so their positions compare directly and the
        // tip can be switched apart from the offer.
        var tip = fail.RockTip = window.Plate("Stake", 700, 130, MatchArt.Cream).Owner;
        tip.Label("Caption", ("放弃会失去", "Giving up loses"), 38).Pin(-150, 0);
        tip.Icon("Star", Icons.GoldStar, 90).Pin(80, 0);
        // The star ends at 350 + 80 + 45 = 475 from the plate's left edge; docking at 490 leaves a
        // gap of 15 and lets longer numbers grow to the right.
        fail.StarText = tip.Label("Stars", "", 60).Bold().Dock(Anchor.Left, 490);
    }

    private static SceneObject Price(UiButton button, string name, Sprite icon, Words words)
    {
        var price = button.Row(name).Pin(0, 5);
        price.Icon("Icon", icon, 80);
        price.Label("Text", words, 50, Color.White).Shadowed();
        return price.Owner;
    }

    private static (UiButton Retry, UiButton Home) RetryAndHome(SceneObject parent, float y)
    {
        var retry = parent.PillButton("Retry", ("重玩", "Retry"), Icons.Replay, MatchArt.Orange, 600).Pin(0, y);
        // Only shows the cost: the text is fixed and has to change along with the rule that takes
        // the heart.
        retry.Icon("Cost", Icons.RedHeart, 84).Label("Text", "-1", 32, Color.White).Bold().Pin(0, 4);
        return (retry, parent.PillButton("GoHome", ("主页", "Home"), Icons.Home, Palette.Sky, 600).Pin(0, y - 180));
    }
}
