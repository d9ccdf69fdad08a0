using Zeph;

namespace Pacifolium.Tests.ActionPack;

public sealed class RunnerOddsTests : RuntimeTest
{
    [Theory]
    [InlineData(true, 9001)]
    [InlineData(false, 3001)]
    public void AComputerRunnerRunsByTheOddsOfTheLight(bool isGreen, int chancesIn10001)
    {
        var runner = new SceneObject().Add<EnemyAICtrl>();
        const int Draws = 20000;
        var runs = 0;
        for (var i = 0; i < Draws; i++)
        {
            runner.onSetRandomState(isGreen);
            runs += runner.m_CurrentRoleState == EOLESTATE.RUNING ? 1 : 0;
        }

        Assert.Equal(chancesIn10001 / 10001f, runs / (float)Draws, 0.012f);
    }
}
