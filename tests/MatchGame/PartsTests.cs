/*
 * Exercises shared parts of the level game one at a time, each on a freshly opened home screen
 * because the parts need the running game's managers and frames. Timed parts are checked by
 * running the clock to just before and just after a deadline, so changing a duration in the game
 * means changing these waits too.
 */
using System.Text.Json.Nodes;
using Pacifolium.MatchGame;

namespace Pacifolium.Tests.MatchGame;

/// <summary>The small parts that the level game's panels share: the pool, the sound, the flights, the panel animation and the item draw.</summary>
public sealed class PartsTests : MatchTest
{
    [Fact]
    public void ThePoolKeepsObjectsByTheirNameWithoutClone()
    {
        OpenHome();
        var pool = ObjectManager.Instance;
        // The suffix is doubled to show that every copy of it is stripped, not just the last.
        var spark = new SceneObject("Spark(Clone)(Clone)");
        pool.Recycle(spark);
        Assert.Equal(("Spark", false), (spark.Name, spark.IsActive));
        Assert.Same(spark, pool.Fetch("Spark"));
        Assert.Equal(("Spark", true), (spark.Name, spark.IsActive));
        // The earlier fetch took the object out of the pool, so nothing is left under that name.
        Assert.Null(pool.Fetch("Spark"));
    }

    [Fact]
    public void AnEffectPlaysAtThePitchAskedFor()
    {
        OpenHome();
        AudioManager.Instance.Play2DEffect(GameConst.MergeFail, 1.3f);
        Step(2);
        Assert.Contains(AudioManager.Instance.Owner.Children, each => each.Get<AudioSource>() is { Pitch: 1.3f, IsPlaying: true });
    }

    [Fact]
    public void AFlightArrivesWhenItsTimeIsUp()
    {
        OpenHome();
        var (from, to) = (new SceneObject("From").At(0, 0, 0), new SceneObject("To").At(10, 20, 0));
        var flight = new SceneObject("Flyer").With(new StarMove { MoveTime = 1 }).Require<StarMove>();
        var arrivals = 0;
        flight.ArriveAction = () => arrivals++;
        flight.StartMove(from, to);
        Run(0.5f);
        // Halfway through a one-second flight from 0 to 10, X is 5 when rounded to a whole number.
        Assert.Equal(5, flight.Owner.Position.X, 0);
        Run(0.42f);
        // At 0.92 seconds the flight is still under way; by 1.07 it has arrived, and a further
        // second must not call the action again.
        Assert.Equal(0, arrivals);
        Run(0.15f);
        Assert.Equal(1, arrivals);
        Run(1);
        Assert.Equal(1, arrivals);
    }

    // A panel opens over half a second with a bounce, and closes over a quarter.
    [Fact]
    public void APanelOpensWithABounceOverHalfASecond()
    {
        OpenHome();
        var window = Entry.uisseting.Owner.Require("Window");
        UIHelper.Open(Entry.uisseting);
        Run(0.1f);
        // A tenth of a second is 0.2 of the half-second opening, still in the bounce curve's first
        // arc: 7.5625 × 0.2² = 0.3025.
        Assert.Equal(7.5625f * 0.2f * 0.2f, window.LocalScale.X, 2);
        Run(0.3f);
        Assert.True(window.LocalScale.X < 1);
        Run(0.15f);
        Assert.Equal(1, window.LocalScale.X, 3);

        UIHelper.Close(Entry.uisseting);
        Run(0.2f);
        // The panel stays active until its quarter second of closing is over: still there at 0.2,
        // gone at 0.3.
        Assert.True(Entry.uisseting.Owner.IsActive);
        Run(0.1f);
        Assert.False(Entry.uisseting.Owner.IsActive);
    }

    [Fact]
    public async Task ALevelsItemsAreDrawnOnceAndKept()
    {
        OpenHome();
        var table = JsonNode.Parse(Entry.LevelConfig)!;
        var first = await GameHelper.GetLoadingLocations(30, table, Entry.UnlockItemConfig);
        // Unlocking every locked group changes what a new draw could pick from, so getting the
        // same instance back shows that level 30 was not drawn again.
        Data.UnLockItemGruops = [.. Data.LockItemGruops];
        Assert.Same(first, await GameHelper.GetLoadingLocations(30, table, Entry.UnlockItemConfig));
    }
}
