using Pacifolium.ActionPack;
using Pacifolium.Tour;

namespace Pacifolium.Tests.ActionPack;

public sealed class TugTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void SixTapsASecondWin(int difficulty) => PackScript.Run(2, difficulty, TugPlay.Win);

    [Fact]
    public void WithNoTapsTheWholeTeamLandsInThePie() => PackScript.Run(2, 0, player =>
    {
        var level = TugPlay.Begin(player);
        player.Wait(9.8f);
        Assert.True(player.Sees("WarningUI") && level.IsStartGame);
        player.WaitUntil(() => !level.IsStartGame, 0.4f);
        player.Wait(5);
        Assert.Equal(4, player.FindAll<PaintSplat>().Count());
        Assert.All(
            player.FindAll<BHPlayerController>(),
            each => Assert.Equal(each.m_RoleEnum == TeamStateEnum.SELF, each.Owner.Position.Y < 0));
        player.ExpectVibration();
        PackPlay.ExpectLoss(player, 0.6f);
    });

    [Fact]
    public void AStalemateIsLostOnTimeWithoutAFall() => PackScript.Run(2, 0, player =>
    {
        var level = TugPlay.Begin(player);
        var began = Time.Now;
        while (level.IsStartGame)
        {
            TugPlay.PullUntil(player, () => level.Lead > 0 || !level.IsStartGame);
            player.WaitUntil(() => level.Lead < 0 || !level.IsStartGame);
        }

        Assert.Equal(40, Time.Now - began, 0.3f);
        player.Wait(0.7f);
        Assert.All(player.FindAll<BHPlayerController>(), each => Assert.Equal(BHEOLESTATE.MOVE, each.m_CurrentRoleState));
        PackPlay.ExpectLoss(player, 0.5f);
    });
}
