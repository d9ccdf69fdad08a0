/*
 * Lays out two columns of buttons on one canvas and wires them to a TestZephController, which
 * decides which column shows. A game button hands over a template name, and a difficulty button
 * then hands over its number. The controller looks up "games" and "diffs" by name under the
 * canvas, so those names must stay in step.
 */
using Zeph;

namespace Pacifolium.ActionPack;

/// <summary>The developer's scene: a page of levels, then a page of difficulties.</summary>
public sealed class LauncherScene : IContentSource
{
    public const string Name = "PackLauncher";

    public void AddTo(Content content) => content.AddScene(Name, Build);

    private static void Build(SceneObject root)
    {
        var menu = root.Canvas();
        var launcher = root.Child("Launcher").Add<TestZephController>();
        // The camera hangs under the canvas, so it goes when the menu is hidden. The controller
        // relies on this: with the menu hidden, having no main camera means that no level is
        // running.
        menu.Child("MainCamera").Add<Camera>().Background = Palette.Butter;
        menu.Logo("logo").Pin(Anchor.Top, 0, -260).Scaled(1.6f);

        var games = menu.Column("games", 40);
        games.PillButton("WoodenManPrefab", ("木头人", "Red light, green light"), Icons.Person, Palette.Coral, 700)
            .OnClick(launcher.onClickSelectGameCB, "WoodenManPrefab");
        games.PillButton("Level_02", ("抠糖饼", "Candy carving"), Icons.Star, Palette.Amber, 700)
            .OnClick(launcher.onClickSelectGameCB, "Level_02");

        var diffs = menu.Column("diffs", 28).Pin(0, -140);
        // Each number is passed as an argument, not captured, so each button keeps its own.
        for (var i = 0; i < DuzavGameController.m_TotalGameDifficulty; i++)
            diffs.PillButton($"{i}", ($"难度 {i}", $"Difficulty {i}"), Icons.Play, Palette.Rainbow[i])
                .OnClick(launcher.onClickDiffCB, i);
        diffs.RoundButton("Back", Icons.Back).OnClick(launcher.onClickBackGameUICB);
    }
}
