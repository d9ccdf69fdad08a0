/*
 * Follows the start of the game by the clock: the notice that leads to a home scene or fades away,
 * and the splash over the catalog. Run advances the game by seconds, and the checks stand a little
 * before and after each expected moment, because time moves in whole frames.
 */
using Pacifolium.App;
using Pacifolium.Platform;

namespace Pacifolium.Tests.AppShell;

public sealed class StartTests : ShellTest
{
    [Theory]
    [InlineData("1", "Select")]
    [InlineData("2", "Main")]
    [InlineData("3", "DuzavGame")]
    public void TheNoticeOpensTheHomeSceneAfterOneSecond(string home, string scene)
    {
        OpenWith(new AppOptions(), ("IsShowModeHomepage", home));
        Step();
        // "4" is no known home, so the scene still opens only if the answer was read at the start
        // and kept.
        Channel.Answers["IsShowModeHomepage"] = "4";
        Run(0.93f);
        Assert.Equal(SceneNames.Notice, Scenes.Active.Name);
        Run(0.1f);
        Assert.Equal(scene, Scenes.Active.Name);
    }

    /// <summary>
    /// The answer is compared as it stands: " 2" with its space is not "2".
    /// </summary>
    [Theory]
    [InlineData("4")]
    [InlineData("")]
    [InlineData(" 2")]
    public void AnUnknownHomeLeavesTheNoticeToFade(string home)
    {
        OpenWith(new AppOptions(), ("IsShowModeHomepage", home));
        var notice = Scenes.Find<Init>()!.UIHelth;
        var group = notice.Require("Bg").Require<UiGroup>();
        Run(1.95f);
        Assert.Equal((true, 1f), (notice.IsActive, group.Alpha));
        // The fade runs from 2 s to 3 s, so at 1.95 + 0.55 = 2.5 s the alpha is half. At 2.95 s
        // the notice is still active, at 3.05 s it is off but not destroyed.
        Run(0.55f);
        Assert.Equal(0.5f, group.Alpha, 0.05f);
        Run(0.45f);
        Assert.True(notice.IsActive);
        Run(0.1f);
        Assert.True(notice is { IsAlive: true, IsActive: false });
        Assert.Equal(SceneNames.Notice, Scenes.Active.Name);
    }

    [Fact]
    public void TheSplashFadesByTheAppsClockOverTheCatalog()
    {
        OpenWith(new AppOptions { Splash = true });
        var splash = Scenes.Find<Fader>()!;
        Run(0.6f);
        // A fade of one second leaves 1 - 0.6 = 0.4; the tolerance covers almost two frames.
        Assert.Equal(0.4f, splash.faderGroup.Alpha, 0.03f);
        Assert.Equal(SceneNames.Catalog, Scenes.Active.Name);
        Run(0.45f);
        Assert.Equal((0f, false), (splash.faderGroup.Alpha, splash.Owner.IsActive));
    }
}
