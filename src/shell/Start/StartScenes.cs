/*
 * Registers one builder for each scene name. Both builders add the platform objects to the root,
 * lay out a page, and hand parts of it to a component. The notice's canvas goes to Init, which
 * fades it and loads the home scene, while the splash's group and mark go to a Fader.
 */
using Pacifolium.Platform;

namespace Pacifolium.Shell;

/// <summary>The two first scenes: the health notice and the splash.</summary>
public sealed class StartScenes : IContentSource
{
    private const int AboveEverything = 900;

    private static readonly Words[] Advice =
    [
        ("慢慢玩，深呼吸", "Play slowly and breathe"),
        ("常休息，护眼睛", "Take breaks and rest your eyes"),
        ("适度游戏，享受生活", "Play a little, enjoy the day"),
    ];

    public void AddTo(Content content)
    {
        content.AddScene(SceneNames.Notice, BuildNotice);
        content.AddScene(SceneNames.Splash, BuildSplash);
    }

    private static void BuildNotice(SceneObject root)
    {
        PlatformObjects.AddTo(root);
        Stage.Flat(root, Palette.Page);
        var notice = root.Canvas(name: "Notice");
        var page = notice.Sheet("Bg", Palette.Page);
        // Init looks for this group on the child named Bg, so both the call and that name have to
        // stay.
        page.Group();
        page.Image("Cairn", Brand.Cairn).Pin(0, 500);
        page.Image("Logo", Brand.Logo).Pin(0, 90);

        var card = page.Card("Advice", 840, 640).Pin(0, -450);
        card.Label("Title", ("健康游戏提示", "A word on healthy play"), 52, Palette.Teal.Darker(0.3f)).Pin(0, 210);
        // Rows sit 135 apart, at 55, -80 and -215; a fourth entry would land at -350 on a card 640
        // high.
        for (var i = 0; i < Advice.Length; i++)
            card.Label("Line", Advice[i], 42).Pin(0, 55 - 135 * i);
        root.Child("Init").Add<Init>().UIHelth = notice;
    }

    private static void BuildSplash(SceneObject root)
    {
        PlatformObjects.AddTo(root);
        var splash = root.Canvas(AboveEverything, "Splash").Add<Fader>();
        splash.faderGroup = splash.Sheet("Bg", Palette.Page).Group();
        var mark = splash.faderGroup.Node("Mark").Scaled(0.85f);
        mark.Image("Cairn", Brand.Cairn).Pin(0, 240);
        mark.Image("Logo", Brand.Logo).Pin(0, -190);
        splash.fader = mark.Rect;
    }
}
