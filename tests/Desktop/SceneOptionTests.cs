/*
 * Starts the game at a chosen scene and checks which scenes open, what that costs the player and
 * how a bad name is refused. Launch goes through the real command line parser and captures the
 * options, while the level tests hand their options straight to StartGame.
 */
using Pacifolium.App;
using Pacifolium.Desktop;
using Pacifolium.Platform;

namespace Pacifolium.Tests;

/// <summary>Every name that --scene takes opens its scene and plays; any other is refused.</summary>
public sealed class SceneOptionTests : RuntimeTest
{
    public static TheoryData<string> Names => [.. GameApp.SceneNames];

    [Theory]
    [MemberData(nameof(Names))]
    public void EveryNameThatIsTakenOpensAndPlays(string name)
    {
        Assert.Equal(0, Launch(name, out var app));
        StartGame(app);
        var opened = false;
        // Looks after every step, since the named scene may open and be replaced long before the
        // six seconds are over.
        for (var frame = 0; frame < 6 * Time.TargetRate; frame++)
        {
            Step();
            opened |= Scenes.Named(name) != null;
        }

        // The start scenes have moved on to the catalog by now.
        Assert.True(opened);
        Assert.Empty(TakeErrors());
    }

    [Fact]
    public void TheLevelSceneOpensOverItsHomeWithTheRecordsLevelPaidFor()
    {
        StartGame(new() { Scene = GameConst.LevelScene });
        Run(6);
        var clock = GameManager.Instance.LevelTime;
        Run(2);

        Assert.NotNull(Scenes.Named(SceneNames.MatchGame));
        Assert.Equal(GameConst.LevelScene, Scenes.Active.Name);
        // The level's clock runs down, so two more seconds leave it about 2 lower.
        Assert.InRange(GameManager.Instance.LevelTime, clock - 2.1f, clock - 1.9f);
        Assert.Equal(4, PlayerManager.Instance.Data.Vit);
    }

    [Fact]
    public void WithoutVitalityTheLevelSceneIsNotOpenedAndTheHomeSaysWhy()
    {
        // Stores a player record with no Vit left, so the level cannot be paid for.
        StartGame(new() { Scene = GameConst.LevelScene }, () => Prefs.Set(PlayerManager.PlayerKey, """{"Level":3,"Vit":0}"""));
        Run(6);

        Assert.NotNull(Scenes.Named(SceneNames.MatchGame));
        Assert.Null(Scenes.Named(GameConst.LevelScene));
        Assert.True(ReferenceEntry.Current!.uiVitAd.Owner.IsActive);
        Assert.Equal(0, PlayerManager.Instance.Data.Vit);
    }

    [Fact]
    public void AnyOtherNameIsRefusedWithTheList()
    {
        var errors = new StringWriter();
        Assert.Equal(2, OneLineErrors.Invoke(new LaunchCommand(_ => 0), ["--scene", "Nowhere"], errors));
        // TrimEnd drops the final line break, so Single proves that the whole message is one line.
        var line = Assert.Single(errors.ToString().TrimEnd().Split('\n'));
        Assert.All(GameApp.SceneNames, name => Assert.Contains(name, line));
    }

    /// <summary>
    /// Gives exit code 0 only if the parser reached the callback with app options. When it did not,
    /// app is still set, to defaults.
    /// </summary>
    private static int Launch(string scene, out AppOptions app)
    {
        AppOptions? given = null;
        var command = new LaunchCommand(options => (given = options.App) is null ? 1 : 0);
        var code = OneLineErrors.Invoke(command, ["--scene", scene, "--seed", "1"], TextWriter.Null);
        app = given ?? new();
        return code;
    }
}
