/*
 * Builds a window with five number fields and two switches, each handed to the UITest that
 * ResetLevel runs on, and adds a button to the home screen that opens it. EntryScene calls Build
 * only in developer mode, and after the home screen exists, because the button is attached to it.
 */
namespace Pacifolium.MatchGame;

/// <summary>The developer panel, and the home screen's button that opens it.</summary>
internal static class DeveloperPanel
{
    public static void Build(SceneObject canvas, UIMain main)
    {
        var test = canvas.Panel<UITest>(1240, ("开发者", "Developer"), MatchArt.Slate, out var window);
        window.SelfClosing();
        // The height is taken from the tab bar, 210 + 64 = 274 from the bottom edge, so the button
        // follows if the bar grows.
        main.RoundButton("Developer", Icons.Bolt, MatchArt.Slate, 88).Pin(Anchor.BottomLeft, 80, HomeScreen.TabBarHeight + 64)
            .OnClick(test.Owner.Require<PanelSwitch>().Open);

        var rows = window.Column("Rows", 20).Pin(0, 60).Owner;
        // Whatever the field's name suggests, this row is captioned in seconds.
        test.LevelNumInput = Number(rows, "LevelTime", "时间 · Seconds", "120");
        test.ItemNumInput = Number(rows, "Pairs", "对数 · Pairs", "10");
        test.RepeatNumInput = Number(rows, "Repeats", "重复 · Repeats", "0");
        test.MagnetNumInput = Number(rows, "MagnetTime", "磁铁秒数 · Magnet s", "1");
        test.ClockNumInput = Number(rows, "ClockTime", "闹钟秒数 · Clock s", "60");
        test.IsUseMagnetToggle = Row(rows, "磁铁 · Magnet").Toggle("UseMagnet").Dock(Anchor.Right);
        test.IsUseClockToggle = Row(rows, "闹钟 · Clock").Toggle("UseClock").Dock(Anchor.Right);
        test.ResetButton = window.PillButton("Reset", ("开始", "Start"), Icons.Replay, MatchArt.Green)
            .Pin(Anchor.Bottom, 0, 130).OnClick(test.ResetLevel);
    }

    private static SceneObject Row(SceneObject rows, string caption)
    {
        var row = rows.Node("Row").Sized(720, 96);
        row.Label("Caption", caption, 38).Dock(Anchor.Left);
        return row;
    }

    /// <summary>
    /// Puts the field at the right end of a captioned Row; the value is only the text it starts
    /// with.
    /// </summary>
    private static UiInputField Number(SceneObject rows, string name, string caption, string value)
    {
        var input = Row(rows, caption).InputField(name, 260).Dock(Anchor.Right);
        input.Text = value;
        return input;
    }
}
