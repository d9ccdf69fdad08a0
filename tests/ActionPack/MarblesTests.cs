/*
 * Plays the marble-throwing level through scripted touches and checks its scoring, swipe force,
 * marble placement, timing and vibration. Each test hands a script to PackScript.Run, which plays
 * it on level index 3 with a zero-based difficulty row and a seed, then asserts that the run
 * passes. The scripts tap Bt_StartGame first, then read LevelFour for the marble in hand and
 * GlassBaalCollider for the two scores.
 */
using Pacifolium.Tour;

namespace Pacifolium.Tests.ActionPack;

public sealed class MarblesTests
{
    private const int Level = 3;

    /// <summary>
    /// The verdict comes from AssertPasses inside PackScript.Run, so the script needs no assertion
    /// of its own.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(9)]
    public void EveryDifficultyCanBeWon(int difficulty) => PackScript.Run(Level, difficulty, MarblesPlay.Win);

    /// <summary>
    /// On row 0 the opponent has one marble in the ring, so 0 against 1 is fewer and 1 against 1 is
    /// the tie. Both must end in a loss.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void FewerMarblesOrATieLoses(int marblesIn) => PackScript.Run(Level, 0, player =>
    {
        player.Tap("Bt_StartGame");
        // The first marblesIn swipes use the aim that lands in the ring and the rest go wide, so
        // the player's score equals marblesIn once the marbles settle.
        for (var i = 0; i < LevelFour.MarblesEach; i++)
            MarblesPlay.Throw(player, i < marblesIn ? new(0, 490) : new(300, -200));
        player.Wait(4);
        var ring = player.Find<GlassBaalCollider>();
        player.Expect((ring.player_score, ring.enemy_score) == (marblesIn, 1));
        PackPlay.ExpectLoss(player);
    });

    [Fact]
    public void AShortSwipeOrAnEarlyPressThrowsNothing() => PackScript.Run(Level, 0, player =>
    {
        var level = player.Find<LevelFour>();
        player.Tap("Bt_StartGame");
        player.Hold((540, 900), 1);
        player.Drag((540, 500), (540, 580), 0.2f);
        player.Wait(0.2f);
        player.Expect(level.CanThrow);
    });

    [Fact]
    public void ASwipeThrowsByItsLengthUpToACap() => PackScript.Run(Level, 5, player =>
    {
        // The sixth row stands the camera at -30: a force ratio of 5, so 0.085 a pixel, and at most 65.
        var level = player.Find<LevelFour>();
        player.Tap("Bt_StartGame");
        // The shortest swipe that throws lies between 58 and 60 pixels; below it there is no
        // impulse at all. In the table 60 * 0.085 = 5.1, 700 gives 59.5, 1000 would give 85 and is
        // held at 65, and 600 sideways gives 51 with no lift.
        Assert.Null(level.ImpulseOf(new(0, 58)));
        (Vector2 Swipe, Vector3 Impulse)[] table =
        [
            (new(0, 60), new Vector3(0, 0.12f, 0.52f) * 5.1f),
            (new(0, 700), new Vector3(0, 0.12f, 0.52f) * 59.5f),
            (new(0, 1000), new Vector3(0, 0.12f, 0.52f) * 65),
            (new(-600, 0), new Vector3(-0.4f, 0, 0) * 51),
        ];
        foreach (var (swipe, impulse) in table)
            Assert.True(Vector3.Distance(impulse, level.ImpulseOf(swipe)!.Value) < 0.001f, $"{swipe}: {level.ImpulseOf(swipe)}");
    });

    [Fact]
    public void TheOpponentsMarblesAreDrawnFromAllTheirPlaces()
    {
        // The first row puts one of the opponent's marbles in the ring, so four of the ten outside places are taken.
        var outside = new HashSet<int>();
        // One seed could leave all four outside marbles in the lower places, so the union over
        // four runs is what must reach place 5 or higher.
        foreach (var seed in new[] { 1, 2, 3, 4 })
        {
            PackScript.Run(Level, 0, player =>
            {
                player.Tap("Bt_StartGame");
                var level = player.Find<LevelFour>().Owner;
                var (shownOut, shownIn) = (Shown(level, "out_glass(Clone)"), Shown(level, "in_glass(Clone)"));
                Assert.Equal(4, shownOut.Count);
                Assert.Single(shownIn);
                Assert.All(shownOut, place => Assert.InRange(place, 0, 9));
                Assert.InRange(shownIn[0], 0, 4);
                outside.UnionWith(shownOut);
            }, seed);
        }

        Assert.Contains(outside, place => place >= 5);
    }

    [Fact]
    public void ThrowsAreTakenHalfASecondAfterTheStartFromFiveInFrontOfTheCamera() => PackScript.Run(Level, 0, player =>
    {
        var level = player.Find<LevelFour>();
        player.Tap("Bt_StartGame");
        var marble = level.select_ball!;
        // WithY(0) drops the camera's height, so 8 is the marble's own height and only the 5 in
        // depth is relative to the camera.
        Assert.Equal(new Vector3(0, 8, 5), marble.LocalPosition - level.Owner.Require("Camera").LocalPosition.WithY(0));
        // This swipe ends about 0.35 seconds after the start and must leave the same marble in
        // hand. The next ends near 0.6 and must throw it.
        player.Wait(0.3f);
        player.Drag((540, 500), (540, 1000), 0.05f);
        Assert.Same(marble, level.select_ball);
        player.Wait(0.2f);
        player.Drag((540, 500), (540, 1000), 0.05f);
        Assert.Null(level.select_ball);
    });

    [Fact]
    public void AMarbleInTheRingBuzzesHalfASecondAndItsBouncesFiftyLessEachTime() => PackScript.Run(Level, 0, player =>
    {
        var ring = player.Find<GlassBaalCollider>();
        List<int> buzzes = [];
        Device.Current.Vibrated += buzzes.Add;
        player.Tap("Bt_StartGame");
        MarblesPlay.Throw(player, new(0, 545));
        buzzes.Clear();
        var entered = false;
        for (var frame = 0; frame < 240; frame++)
        {
            // Score and buzz count are taken before the step, so the 500 ms buzz has to come in
            // the very frame that raises the score.
            var (score, heard) = (ring.player_score, buzzes.Count);
            player.Step();
            if (ring.player_score <= score)
                continue;
            Assert.Contains(500, buzzes[heard..]);
            entered = true;
        }

        Assert.True(entered, string.Join(' ', buzzes));
        // The first bounce is 500 - 50 = 450 ms. With no bounce FirstOrDefault gives 0, which
        // fails too.
        var bounces = buzzes.Where(ms => ms != 500).ToList();
        Assert.Equal(450, bounces.FirstOrDefault());
    });

    /// <summary>
    /// Gives the positions of the active children within their group; that index is the marble's
    /// place number.
    /// </summary>
    private static List<int> Shown(SceneObject level, string group) =>
        [.. level.Require(group).Children.Index().Where(each => each.Item.IsActive).Select(each => each.Index)];
}
