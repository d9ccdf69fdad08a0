/*
 * Pins the numbers behind aiming and scoring in golf, the paper bin and billiards: strength,
 * direction, limits and delays. Most tests play through the player from ToyTrial.Check and read
 * the manager's fields while the finger is still down; the flick formula is called directly.
 * Delays are checked from both sides, with one wait ending just before the change and a short one
 * just after it.
 */
using KVB;
using Pacifolium.Tour;
using static Pacifolium.Tests.ToyTrial;

namespace Pacifolium.Tests.SecondToys;

public sealed class AimRuleTests
{
    [Fact]
    public void ATapOnTheGreenPlacesABallAtItsHeight() => Check("GOLF", player =>
    {
        var before = player.FindAll<GolfBall>().Count;
        player.Tap(new Vector3(-1, GolfManager.BallHeight, 0.5f));
        player.Tap(new Vector3(1, GolfManager.BallHeight, -0.5f));
        var balls = player.FindAll<GolfBall>();
        player.Expect(balls.Count == before + 2);
        // The balls beyond the earlier count are taken to be the new ones, so this relies on
        // FindAll listing them last.
        player.Expect(balls.Skip(before).All(ball => MathF.Abs(ball.Owner.Position.Y + 0.478f) < 0.01f));
    });

    // The pull is in screen pixels; the putt goes the other way with the pull's length plus 0.05.
    [Theory]
    [InlineData(0, -200)]
    [InlineData(150, 80)]
    [InlineData(-300, -400)]
    public void APuttGoesAgainstThePullAsHardAsThePullIsLong(float right, float up) => Check("GOLF", player =>
    {
        var (golf, ball) = (player.Find<GolfManager>(), player.Find<GolfBall>());
        player.Press(ball);
        player.MoveBy(right, up, 0.2f);
        var pull = new Vector2(right, up);
        var away = -pull / pull.Length();
        // For a pull of (-300, -400) the length is 500, so the speed is 500.05, the direction
        // (0.6, 0.8) and the angle 36.87 - 90 = -53.13.
        player.Expect(MathF.Abs(golf.speed - (pull.Length() + 0.05f)) < 0.02f, golf.speed);
        player.Expect(Vector2.Distance(golf.velocity, away) < 1e-3f, golf.velocity);
        player.Expect(MathF.Abs(golf.angle - (MathF.Atan2(away.X, away.Y) * 57.29583f - 90)) < 0.1f, golf.angle);
        player.Release();
        player.Step(2);
        // Screen right maps to world X and screen up to world Z, so the ball's XZ velocity
        // compares directly with the screen direction.
        var rolling = ball.Owner.Require<Body3D>().Velocity;
        player.Expect(rolling.XZ.Length() > 0.1f && Vector2.Distance(rolling.XZ.Normalized, away) < 0.05f, rolling);
    });

    [Fact]
    public void ABallOffTheGreenCannotBeAimedAndGoesTenPointEightSecondsLater() => Check("GOLF", player =>
    {
        var ball = player.Find<GolfBall>();
        ball.Owner.Position = new(9, GolfManager.BallHeight, 9);
        // The delay counts from the moment the ball can no longer be aimed, so the waits start
        // here.
        player.WaitUntil(() => !ball.is_can, 3);
        player.Wait(10.7f);
        player.Expect(ball.IsAlive);
        player.Wait(0.2f);
        player.Expect(!ball.IsAlive);
    });

    [Fact]
    public void AHoledBallCountsOnceAndGoesEightTenthsOfASecondLater() => Check("GOLF", player =>
    {
        var ball = player.Find<GolfBall>();
        // Set just above the hole, the ball drops in without a putt.
        ball.Owner.Position = player.Find("Hole").Position + Vector3.Up * 0.05f;
        player.WaitUntil(() => player.Find("Canvas/Text").Require<UiText>().Text == "1", 1);
        player.Wait(0.7f);
        // The ball lingers with its collider off, so it cannot touch anything; the final text
        // check shows it was not counted again.
        player.Expect(ball.IsAlive && !ball.Owner.Require<Collider3D>().IsEnabled);
        player.Wait(0.15f);
        player.Expect(!ball.IsAlive && player.Find("Canvas/Text").Require<UiText>().Text == "1");
    });

    /// <summary>
    /// The figures fit strength * (0.2 * direction + (0, 0.05, 0.2)), with the direction brought to
    /// length one. For (0, 0, 3) and 1000 pixels the strength is 50 cut to 30, giving 30 * 0.05 =
    /// 1.5 up and 30 * 0.4 = 12 forward.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 100, 1, 0.25f, 1)]
    [InlineData(0, 0, 3, 1000, 0, 1.5f, 12)]
    [InlineData(0, 2, 0, 600, 0, 7.5f, 6)]
    [InlineData(0, -1, 0, 20, 0, -0.15f, 0.2f)]
    public void AFlickThrowsAlongItsStrokeWithAStrengthOfAPixelInTwentyUpToThirty(
        float x, float y, float z, float pixels, float ix, float iy, float iz)
    {
        var impulse = TrashCanManager.Impulse(new(x, y, z), pixels);
        Assert.True(Vector3.Distance(impulse, new(ix, iy, iz)) < 1e-4f, $"{impulse}");
    }

    [Fact]
    public void TheBinStandsAtOneOfFourDepthsWithinAWidthThatGrowsWithDistance() => Check("TRASHCAN", player =>
    {
        var (game, bin) = (player.Find<TrashCanManager>(), player.Find("trash_can"));
        var depths = new HashSet<float>();
        for (var i = 0; i < 400; i++)
        {
            game.Refresh();
            var place = bin.Position;
            // The width is 3.3 at depth -6 and 5.625 at -3, and the bin may stand up to half of it
            // to either side.
            var width = (place.Z + 6) * 3.1f * 0.25f + 3.3f;
            depths.Add(place.Z);
            player.Expect(place.Y == -3 && MathF.Abs(place.X) <= width / 2 + 1e-4f, place);
        }

        // Set equality demands that no other depth occurs and that each of the four turns up
        // within the 400 draws.
        player.Expect(depths.SetEquals([-6, -5, -4, -3]), string.Join(", ", depths));
    });

    [Fact]
    public void AfterEveryFifthHitThrowsWaitASecondAndTheBinMovesWithoutItsBalls() => Check("TRASHCAN", player =>
    {
        var game = player.Find<TrashCanManager>();
        var view = player.Find("view");
        player.Flick((540, 330), (540, 900), 0.15f);
        player.Expect(view.Children.Count == 1);
        for (var hit = 1; hit <= 5; hit++)
        {
            // Hits are reported directly, so the count does not depend on a throw landing. The
            // fifth one blocks shooting.
            game.OnScore();
            player.Expect(game.is_can_shoot == hit < 5 && player.Find("Canvas/Text").Require<UiText>().Text == $"{hit}");
        }

        // A flick during the pause must add no second ball to the view.
        player.Flick((540, 330), (540, 900), 0.15f);
        player.Expect(view.Children.Count == 1 && !game.is_can_shoot);
        player.Wait(0.7f);
        player.Expect(!game.is_can_shoot);
        player.Wait(0.2f);
        player.Expect(game.is_can_shoot && view.Children.Count == 0);
    });

    // The pull is measured on the table from the cue ball to the finger, plus 0.05.
    [Theory]
    [InlineData(0.5f, 165)]
    [InlineData(1, 315)]
    [InlineData(2.4f, 735)]
    [InlineData(2.5f, 750)]
    [InlineData(4, 750)]
    public void TheCueStrikesThreeHundredTimesThePullUpTo750(float pull, float speed) => Check("BILLIARDS", player =>
    {
        var game = BilliardsManager.instance;
        var ball = game.white_ball.Position;
        player.Press(game.white_ball);
        player.MoveTo(game.this_camera.WorldToScreen(ball + new Vector3(pull, 0, 0)).XY, 0.2f);
        player.Step();
        player.Expect(MathF.Abs(game.speed - speed) < 1, game.speed);
        // Pulling towards +X shoots towards -X, which the game's angle reckons as -180.
        player.Expect(Vector2.Distance(game.velocity, new(-1, 0)) < 1e-3f && MathF.Abs(game.angle + 180) < 0.1f, (game.velocity, game.angle));
        // The trail keeps growing past the speed limit: a pull of 4 still draws 4.05 / 0.075 = 54.
        player.Expect(MathF.Abs(game.white_trail.LocalScale.Y - (pull + 0.05f) / 0.075f) < 0.2f, game.white_trail.LocalScale);
        player.Release();
        player.Expect(!game.is_click && game.white_trail.LocalScale == Vector3.Zero);
    });

    [Fact]
    public void APressOnACueBallThatStillRollsFasterThanATenthIsIgnored() => Check("BILLIARDS", player =>
    {
        var game = BilliardsManager.instance;
        // The ball is set rolling at 0.4, well above the limit of 0.1, just before the press.
        game.white_body.Velocity = new(0.4f, 0, 0);
        player.Press(game.white_ball);
        player.Expect(!game.is_click);
        player.Release();
    });

    [Fact]
    public void TheFifteenthPocketedBallBringsANewRackEightTenthsOfASecondLaterWithAShake() => Check("BILLIARDS", player =>
    {
        var game = BilliardsManager.instance;
        // Comes before the pocketing, so the vibration expected below has to be caused by it.
        player.Forget();
        for (var ball = 0; ball < 15; ball++)
            game.DeleteRedBall();
        player.ExpectVibration();
        player.Wait(0.75f);
        player.Expect(game.total_count == 0);
        player.Wait(0.1f);
        player.Expect(game.total_count == 15 && player.FindAll<RedBall>().Count >= 15);
    });
}
