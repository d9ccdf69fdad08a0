using Pacifolium.App;
using Pacifolium.Platform;

namespace Pacifolium.Tests.AppShell;

public sealed class StartTests : ShellTest
{
    [Fact]
    public void TheNoticeOpensTheHomeSceneAfterOneSecond()
    {
        OpenWith(new AppOptions());
        Run(0.95f);
        Assert.Equal(SceneNames.Notice, Scenes.Active.Name);
        Run(0.1f);
        Assert.Equal(SceneNames.Catalog, Scenes.Active.Name);
    }

    [Fact]
    public void AnUnknownHomeLeavesTheNoticeToFade()
    {
        OpenWith(new AppOptions(), ("IsShowModeHomepage", "4"));
        var notice = Scenes.Find<Init>()!.UIHelth;
        Run(2.5f);
        Assert.Equal(0.5f, notice.Require("Bg").Require<UiGroup>().Alpha, 0.05f);
        Run(0.6f);
        Assert.True(notice is { IsAlive: true, IsActive: false });
    }
}
