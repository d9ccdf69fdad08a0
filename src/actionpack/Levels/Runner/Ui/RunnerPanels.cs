/*
 * Builds the start panel, the steering tip, the health bar and the bout's scoreboard on the
 * canvas, and gives them to UIManage, through which the level and GameTip show and hide them. The
 * helpers return the panel to be switched, and fill the fields of GameTip, GameUI and FightUI that
 * those components use later. The tip, bar and scoreboard start hidden.
 */
namespace Pacifolium.ActionPack;

/// <summary>Builds the running-man level's four panels.</summary>
internal static class RunnerPanels
{
    public static void Build(SceneObject canvas)
    {
        var panels = canvas.Add<UIManage>();
        panels.StartUI = canvas.Node("StartUI").Fill();
        panels.StartUI.Add<StartUI>().Dress(
            ("冲刺擂台", "Dash and box"),
            ("按住左右拖动，吃爱心、躲障碍", "Drag sideways: catch hearts, dodge the rest"),
            ("终点前让体力超过金线", "Get your health past the gold line by the finish"),
            ("上了擂台就连续点击出拳", "In the ring, keep tapping to punch"));
        panels.GameTip = AddTip(canvas);
        panels.GameUI = AddHealthBar(canvas);
        panels.FightUI = AddScoreboard(canvas);
    }

    private static SceneObject AddTip(SceneObject canvas)
    {
        var panel = canvas.Node("GameTip").Fill().Hidden().PlaysOnWake(Sounds.Whistle, volume: 0.6f);
        var hand = panel.Tip("Tip", ("按住开跑，左右拖动", "Hold to run, drag to steer")).Require("Place");
        // The hand goes from x -220 to 220 in 0.9 seconds and back by 1.8, so the loop joins
        // without a jump.
        var swipe = new MotionClip(GameTip.HandClip, 1.8f, loops: true)
            .Shift("", (0, -220, 0, 0), (0.9f, 220, 0, 0, Ease.InOutSine), (1.8f, -220, 0, 0, Ease.InOutSine));
        hand.AddClipPlayer(swipe).PlaysAtOnce = true;
        return panel.With(new GameTip { hand = hand });
    }

    /// <summary>Its component is on the canvas, since the level sets the bar before the panel first shows.</summary>
    private static SceneObject AddHealthBar(SceneObject canvas)
    {
        var panel = canvas.Node("GameUI").Fill().Hidden();
        var display = canvas.Add<GameUI>();
        var card = panel.Card("Health", 920, 116, radius: 44).Pin(Anchor.Top, 0, -260).Untouchable();
        card.Icon("Heart", Icons.RedHeart, 84).Pin(Anchor.Left, 62);
        var track = card.Plate("Track", 780, GameUI.BarHeight, Palette.Linen, 28).Pin(50, 0).Untouchable();
        // Its width starts at 0 and is set by setHpBar; docked to the left, it grows to the right.
        display.hpBar = track.Plate("hpBar", 0, GameUI.BarHeight, Palette.Leaf, 28).Dock(Anchor.Left).Untouchable();
        var line = track.Pill("line", 14, 130, Palette.Amber).Untouchable();
        line.Icon("Star", Icons.GoldStar, 72).Pin(Anchor.Top, 0, 14);
        display.line = line.Rect;
        // The two labels stand 190 to either side of the middle, as a gain and a loss can show at
        // once.
        display.addHpText = panel.Label("addHpText", "", 110, Palette.Leaf).Bold().Outlined(Color.White, 0.12f).Pin(190, 0);
        display.minuHpText = panel.Label("minuHpText", "", 110, Palette.Coral).Bold().Outlined(Color.White, 0.12f).Pin(-190, 0);
        return panel;
    }

    private static SceneObject AddScoreboard(SceneObject canvas)
    {
        var panel = canvas.Node("FightUI").Fill().Hidden().PlaysOnWake(Sounds.Bell("A5"));
        var card = panel.Card("Scoreboard", 1000, 180, radius: 48).Pin(Anchor.Top, 0, -280).Untouchable();
        card.Icon("Versus", Icons.Bolt, 84, Palette.Coral);
        panel.Tip("Tip", ("连续点击出拳", "Keep tapping to punch"));
        // FightUI is on the panel, unlike GameUI, so it wakes when the panel is first shown;
        // playerMoveEnd shows the panel before it sets the health.
        return panel.With(new FightUI
        {
            playerHpBar = Bar("playerHpBar", -265, ("我方", "You"), Cast.PlayerColor),
            bossHpBar = Bar("bossHpBar", 265, ("擂主", "Champion"), Palette.Amber),
        });

        UiSlider Bar(string name, float x, Words words, Color color)
        {
            // A bar is 400 wide around x -265 or 265, so it runs from 65 to 465 off the centre.
            // That stays within the card's half of 500 and leaves 130 in the middle for the icon.
            card.Label("Name", $"{words}", 40).Bold().Pin(x, 42);
            var track = card.Pill(name, 400, 52, Palette.Linen).Pin(x, -34).Untouchable();
            return track.Owner.Add(new UiSlider { Bar = track.Pill("Bar", 400, 52, color).Fill().Untouchable() });
        }
    }
}
