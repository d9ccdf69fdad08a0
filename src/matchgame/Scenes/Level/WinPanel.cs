/*
 * Builds the win panel inactive and fills UIWin with its stages, buttons, texts, curves and
 * animator. The pig, star and pass stages are cards in one window; the unlock stage is a bare node
 * with a ribbon and a button, so the items turning on UnlockStage stay in view. Nothing here
 * chooses which stage to show. LevelScene finds "Shade" by name and hands its group to
 * UnlockStage, so that name must stay.
 */
namespace Pacifolium.MatchGame;

/// <summary>The four stages of the win panel. Each is a card of its own, since the last must leave the screen to a camera.</summary>
internal static class WinPanel
{
    private const float MarkWidth = 104;

    public static UIWin Build(SceneObject canvas)
    {
        var win = canvas.Image(nameof(UIWin), null, Color.Clear).Fill().Inactive().Owner.Add<UIWin>();
        win.Sheet("Shade", Palette.Ink.WithAlpha(0.55f));
        var window = win.Node("Window").Fill();
        // The assignment both stores the card and passes it on, so the field is set before the
        // stage is filled.
        AddPigStage(win, win.PigPanel = Stage(window, "PigPanel", ("胜利", "You win"), Palette.Coral));
        AddStarStage(win, win.StarPanel = Stage(window, "StarPanel", ("星星", "Your stars"), Palette.Violet));
        AddPassStage(win, win.PassLevelPanel = Stage(window, "PassLevelPanel", ("太棒了", "Level passed"), Palette.Teal));

        win.UnlockPanel = window.Node("UnlockPanel").Sized(MatchWidgets.WindowWidth, 1400);
        win.UnlockPanel.Ribbon(("新物品", "New things to match"), Palette.Coral);
        // The node is 1400 tall, so -700 centres the button on its bottom edge.
        win.UnlockItemGetButton = win.UnlockPanel
            .PillButton("TakeItems", ("收下", "Take them"), Icons.Check, MatchArt.Green, 600, 150).Pin(0, -700);
        return win;
    }

    private static SceneObject Stage(SceneObject window, string name, Words title, Color color)
    {
        var card = window.Card(name, MatchWidgets.WindowWidth, 1160, radius: 64).Owner;
        card.Ribbon(title, color);
        return card;
    }

    private static void AddPigStage(UIWin win, SceneObject stage)
    {
        stage.Icon("Rays", MatchArt.Rays, 840, Palette.Sun.WithAlpha(0.55f)).Pin(0, 0)
            .Owner.Add(new RotateSelf { Angle = new(0, 0, -9) });
        win.Coins = stage.Node("Coins");
        win.PigIcon = stage.Icon("Pig", MatchArt.Pig, 520).Pin(0, -10);
        win.CointStartPoint = stage.Node("CoinStart").Pin(-340, 260);
        win.CoinCenterPoint = stage.Node("CoinCenter").Pin(60, 90);
        win.CointEndPoint = stage.Node("CoinEnd").Pin(620, -300);
        // Starts at 0 and ends at 1 but dips to -0.8 at t = 0.4, so a value that follows it first
        // backs away from its target.
        win.StartCurve = Curve.Of(t => 5 * t * t - 4 * t);
        // The same idea, but milder: it dips to -1/3 at t = 1/3.
        win.EndCurve = Curve.Of(t => 3 * t * t - 2 * t);
        win.CoinPrefab = Template.Of("Coin", coin => coin.With(new StarMove { MoveTime = 0.8f }).Icon("Face", Icons.GoldCoin, 100));
        win.CountTipText = stage.Counter("Bank", Icons.GoldCoin, 300, Anchor.Center, 0, -330);
        stage.Label("Note", ("金币存入存钱罐", "Saved in your piggy bank"), 42).Pin(0, -465);
    }

    private static void AddStarStage(UIWin win, SceneObject stage)
    {
        win.StarText = stage.Showpiece(Icons.GoldStar, 360, 260)
            .Label("Stars", "", 92, MatchArt.Bronze.Darker(0.25f)).Bold().Within(190).Pin(0, -10);
        var gauge = stage.Node("Gauge").Pin(0, -40);
        win.StarMultiplePoints = gauge.Node("Marks");
        Color[] colors = [Palette.Sky, Palette.Teal, MatchArt.Orange, Palette.Coral];
        for (var place = -3; place <= 3; place++)
        {
            // The middle mark is worth most: places -3 to 3 give ranks 0 1 2 3 2 1 0, hence x2 x3
            // x4 x5 x4 x3 x2. Names other than x5 occur twice, so a lookup by name cannot tell
            // left from right.
            var rank = 3 - Math.Abs(place);
            var name = $"x{rank + 2}";
            win.StarMultiplePoints.Plate(name, MarkWidth - 6, 88, colors[rank], 24).Pin(place * MarkWidth, 0)
                .Label("Text", name, 42, Color.White).Bold();
        }

        // 3.3 * 104 = 343.2 lies within the outer marks, which are centred at 312 and end at 361,
        // so the arrow stays over the row.
        const float Reach = 3.3f * MarkWidth;
        win.StarMultipleArrow = gauge.Icon("Arrow", Icons.ArrowUp, 76, Palette.Ink).Pin(-Reach, -84).Owner;
        // Shifts count from where the arrow is pinned, so the sweep runs from -Reach to Reach in
        // 1.1 s and back in the same time. Rest moves nothing.
        win.StarMultipleArrowAnimator = gauge.AddAnimator(
            new MotionClip("Rest", 1, loops: true),
            new MotionClip(UIWin.ArrowState, 2.2f, loops: true).Shift("Arrow", (0, 0, 0, 0), (1.1f, 2 * Reach, 0, 0), (2.2f, 0, 0, 0)));

        win.GetStarAdsButton = stage.VideoButton("Multiply", ("多倍领取", "Multiply")).Pin(0, -280);
        // Matches the x2 mark at the far left, where the arrow starts.
        win.StarGetMultipleText = win.GetStarAdsButton.Label("Multiple", "x2", 68, Color.White).Bold().Shadowed();
        win.GetStarButton = stage.PillButton("TakeStars", ("领取", "Take"), Icons.Check, MatchArt.Green, 600, 130).Pin(0, -455);
    }

    private static void AddPassStage(UIWin win, SceneObject stage)
    {
        stage.Icon("Twins", MatchArt.Twins, 420).Pin(-180, 260);
        win.PassLevelText = stage.Label("Passed", "", 84, MatchArt.Slate).Bold().Within(340).Pin(210, 260);

        // The plate added next covers this label, which therefore shows only while UnlockItemHead
        // is switched off.
        stage.Label("AllUnlocked", ("所有物品都已解锁", "Every item is unlocked"), 44).Pin(0, -60);
        var head = win.UnlockItemHead = stage.Plate("NextGroup", 760, 200, MatchArt.Cream).Pin(0, -50).Owner;
        head.Label("Caption", "解锁新物品 · New items", 34).Bold().Pin(0, 46);
        win.LockItemProgressBar = head.ProgressBar("Progress", 640, 64, Palette.Leaf, 0, -34);
        win.LockItemProgressText = head.Label("Percent", "", 36).Bold().Pin(0, -34);

        win.PassLevelNextButton = stage.PillButton("Next", ("下一关", "Next level"), Icons.Play, MatchArt.Green, 600, 150).Pin(0, -280);
        win.PassLevelHomeButton = stage.PillButton("GoHome", ("主页", "Home"), Icons.Home, Palette.Sky, 600, 130).Pin(0, -455);
    }
}
