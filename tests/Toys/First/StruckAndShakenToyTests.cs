/*
 * Checks toys that are punched, dragged or shaken, each opened by its key through ToyTrial.Check,
 * which hands the test a player. The tests find the toy's component and either call its handlers
 * directly or act through the player, then let time pass. Much depends on timing: what a second
 * input does while the first is still having its effect.
 */
namespace Pacifolium.Tests;

public class StruckAndShakenToyTests
{
    [Fact]
    public void SwipesAtTheBagWaitTheirTurnButPlainPunchesDoNot() => ToyTrial.Check("SACCOBOXE", player =>
    {
        var bag = player.Find<SaccoBoxe>();
        Tocco At(float x) => new(0, bag.Owner) { posizione = new(x, 0.5f, 0) };

        player.Wait(0.5f);
        bag.ColpitoDestraSwipe(At(0.6f));
        bag.ColpitoSinistraSwipe(At(0.4f));
        Assert.Equal(1, bag.numPugni);
        bag.ColpitoSinistra(At(0.3f));
        player.Wait(0.5f);
        // The plain punch has brought the count to 2, so this swipe at the same x adds nothing
        // even after half a second, while the next one at 0.31 counts at once.
        bag.ColpitoSinistraSwipe(At(0.3f));
        Assert.Equal(2, bag.numPugni);
        bag.ColpitoSinistraSwipe(At(0.31f));
        Assert.Equal(3, bag.numPugni);
    });

    [Fact]
    public void CoinsInOppositeCornersStayInViewAndTheSecondPostNeverChanges() => ToyTrial.Check("MONETE", player =>
    {
        var game = player.Find<CameraMonete>();
        (game.monete[0].Position, game.monete[2].Position) = (new(-5.9f, -10.4f, 0), new(5.9f, 10.4f, 0));
        player.Wait(0.2f);
        Assert.Equal(15, game.myCam.OrthographicSize);
        Assert.All(game.monete, coin => Assert.InRange(game.myCam.WorldToScreen(coin.Position).X, 60, 1020));
        game.TagliaTraguardo(0);
        game.TagliaTraguardo(2);
        Assert.Equal([game.monete[0], game.monete[2]], game.moneteGoal);
    });

    [Fact]
    public void AShakeBehindThePauseOverlayThrowsNothing() => ToyTrial.Check("PALLE", player =>
    {
        player.Tap("Pause");
        // Called after the tap, so that the vibration check covers the shake alone.
        player.Forget();
        player.Shake(1);
        player.ExpectVibration(false);
        player.Tap("Resume");
    });

    [Fact]
    public void AShakeThatEndsDuringAFadeBringsNoNewAnswer() => ToyTrial.Check("MAGICBALL", player =>
    {
        var ball = player.Find<MagicBall>();
        var answers = 0;
        ball.Answered.Add(() => answers++);
        player.Shake(0.1f);
        player.WaitUntil(() => ball.isPlaying, timeout: 1);
        // This shake falls while the ball is still playing the first one and must not raise
        // Answered again.
        player.Shake(0.05f);
        player.Wait(2);
        Assert.Equal((1, true), (answers, ball.rispostaRivelata));
    });
}
