/*
 * Checks how chance picks what a character does. The computer runner draws for itself, so its
 * share of runs is measured over many draws and compared within a tolerance. The static pickers on
 * PlayerController take the draw as an argument, so their ranges are checked exactly at the edges.
 */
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
        // With 20000 draws the share strays by a standard deviation of at most about 0.0032, so
        // the tolerance of 0.012 is over three and a half of them.
        const int Draws = 20000;
        var runs = 0;
        for (var i = 0; i < Draws; i++)
        {
            runner.onSetRandomState(isGreen);
            runs += runner.m_CurrentRoleState == EOLESTATE.RUNING ? 1 : 0;
        }

        Assert.Equal(chancesIn10001 / 10001f, runs / (float)Draws, 0.012f);
    }

    /// <summary>
    /// A bound belongs to the range above it: 299 is still the first fall, 300 the second.
    /// </summary>
    [Theory]
    [InlineData(0, "die_backwards")]
    [InlineData(299, "die_backwards")]
    [InlineData(300, "die_fallingback")]
    [InlineData(599, "die_fallingback")]
    [InlineData(600, "die_flyingback")]
    [InlineData(899, "die_flyingback")]
    [InlineData(900, "die_swordandshield")]
    [InlineData(1200, "die_swordandshield")]
    public void EachDrawFallsItsOwnWay(int draw, string fall) => Assert.Equal(fall, PlayerController.DeathOf(draw));

    [Theory]
    [InlineData(299, "dive_sprintingroll")]
    [InlineData(300, "dive_standingdive")]
    [InlineData(599, "dive_standingdive")]
    [InlineData(600, "dive_standtoroll")]
    [InlineData(900, "dive_standtoroll")]
    public void EachDrawDivesItsOwnWay(int draw, string dive) => Assert.Equal(dive, PlayerController.DiveOf(draw));

    [Theory]
    [InlineData(0, "happy_cheering")]
    [InlineData(499, "happy_cheering")]
    [InlineData(500, "happy_rallying")]
    [InlineData(1000, "happy_rallying")]
    public void EachDrawCheersItsOwnWay(int draw, string cheer) => Assert.Equal(cheer, PlayerController.CheerOf(draw));
}
