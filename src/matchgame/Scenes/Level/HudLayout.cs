/*
 * Builds the overlay's node tree under one UIGame component and keeps in its fields the widgets
 * that are needed after the build. Build lays out the top rows, then the booster bar and the hint,
 * and subscribes to the platform's events last, when the targets of those handlers exist. The
 * platform must therefore be built before the overlay.
 */
namespace Pacifolium.MatchGame;

/// <summary>The overlay of a level, all of it outside the tray.</summary>
internal static class HudLayout
{
    private const float FirstRow = -84;
    private const float SecondRow = -196;

    public static UIGame Build(SceneObject canvas, global::Platform platform)
    {
        var hud = canvas.Node("UIGame").Fill().Add<UIGame>();
        hud.PauseButton = hud.RoundButton("Pause", Icons.Pause).Pin(Anchor.TopLeft, 92, FirstRow);
        AddClock(hud);
        hud.ComboStarText = hud.Owner.Counter("Stars", Icons.GoldStar, 220, Anchor.TopRight, -146, FirstRow);
        // Counter names its icon child "Icon", so this path exists only after the line above has
        // run and breaks if either name changes.
        hud.ComboStarCenter = hud.Owner.Require("Stars/Icon");
        hud.LevelText = hud.Label("Level", "", 44, MatchArt.Slate).Bold().Dock(Anchor.TopLeft, 44, SecondRow + 28);
        AddCombo(hud);

        hud.BottomPanel = hud.Node("Bottom").Band(Anchor.Bottom, 480);
        hud.PropCom1 = Booster(hud.BottomPanel, "Light", MatchArt.Bulb).Pin(Anchor.Left, 94, 20);
        hud.PropCom2 = Booster(hud.BottomPanel, "Frost", MatchArt.Snowflake).Pin(Anchor.Right, -94, 20);
        var count = hud.BottomPanel.Row("ItemCount", 14).Pin(Anchor.Bottom, 0, 52);
        // The label lives in the overlay, but it is the platform that holds it.
        platform.ItemCountText = count.Label("Text", "", 36, MatchArt.Slate).Bold();

        hud.TutorialPanel = Tutorial(hud.Owner);
        hud.ClockRect = hud.Icon("FlyingClock", MatchArt.Clock, 380).Inactive().Owner;
        platform.MergedEvent.Add(hud.AddComboCount);
        // PanelSwitch is added once, here; only its Hide is called at each merge, along with
        // AddComboCount.
        platform.MergedEvent.Add(hud.TutorialPanel.Add<PanelSwitch>().Hide);
        platform.ComboEvent.Add(hud.SetMaxComboCount);
        platform.ComboTick.Add(hud.SetComboTime);
        return hud;
    }

    private static void AddClock(UIGame hud)
    {
        var clock = hud.TimeCom = hud.Card("Time", 340, 104, radius: 52).Pin(Anchor.Top, 0, FirstRow).Owner;
        clock.Icon("Freeze", MatchArt.Frost, 380).Pin(0, -15).Inactive();
        clock.Icon("TimerIcon", MatchArt.Clock, 84).Pin(-108, 0);
        hud.TimerText = clock.Label("Text", "", 62).Bold().Within(210).Pin(42, 0);
    }

    private static void AddCombo(UIGame hud)
    {
        // The offset is -196 + 30 = -166, where 30 is half the row's height.
        var combo = hud.Node("Combo").Sized(660, 60).Dock(Anchor.TopRight, -40, SecondRow + 30);
        combo.Label("Caption", "连击 · Combo", 30, MatchArt.Slate).Dock(Anchor.Left);
        hud.CommboProgress = combo.ProgressBar("Progress", 380, 40, Palette.Coral, 90);
        hud.MaxComboCountText = combo.Card("Badge", 110, 64, Palette.Coral, 32).Dock(Anchor.Right)
            .Label("Text", "", 40, Color.White).Bold();
    }

    private static SceneObject Booster(SceneObject bar, string name, Sprite picture)
    {
        const float Size = 148;
        var button = bar.Card(name, Size, Size, radius: 48).Button().Owner;
        button.Icon("IconImage", picture, 116);
        // A radius of half the size makes this a disc, and the number is pinned to the same spot
        // to sit on it.
        button.Card("enableImage", 68, 68, MatchArt.Green, 34).Pin(Anchor.Bottom, 0, -18);
        button.Label("NumberText", "", 42, Color.White).Bold().Within(58).Pin(Anchor.Bottom, 0, -18);
        var locked = button.Node("LockImage");
        locked.Icon("Lock", Icons.Lock, 68, Palette.SoftInk).Pin(0, 18);
        locked.Label("Level", $"Lv {GameConst.FirstLevelWithHudBoosters}", 30, Palette.SoftInk).Bold().Pin(0, -42);
        return button;
    }

    private static SceneObject Tutorial(SceneObject hud)
    {
        // The hint fills the screen, so it must let touches through or it would block the very
        // drag it teaches.
        var hint = hud.Node("TutorialPanel").Fill().Untouchable();
        hint.Caption("Hint", "把两个相同的物品拖到台上 · Drag two alike onto the plates").Pin(0, -385);
        hint.Icon("Hand", MatchArt.Pointer, 150);
        // The hand fades in by 0.3 s, travels from 0.4 to 1.6 s and is gone by 2.3 s, so its jump
        // back to the start at 2.4 s is not seen.
        hint.AddAnimator(new MotionClip("Show", 2.4f, loops: true)
            .Shift("Hand", (0.4f, 60, 60, 0), (1.6f, -170, -700, 0))
            .Alpha("Hand", (0, 0), (0.3f, 1), (1.9f, 1), (2.3f, 0)));
        return hint;
    }
}
