/*
 * Checks the aiming rules of two toys, a dart board and a putting green, inside trials that hand
 * each test a player. The dart tests swipe on the screen and then compare the toy's own fields
 * with the rule, while the bullseye test places the target by hand. The putting test calls the
 * press, keep and release handlers directly with one finger object that it changes between calls,
 * so the order of those calls matters.
 */
namespace Pacifolium.Tests;

public sealed class AimToyTests
{
    [Theory]
    [InlineData(720, 1250)]
    [InlineData(540, 1900)]
    [InlineData(60, 1500)]
    [InlineData(1060, 700)]
    public void ADartLandsWhereTheClampedSwipeSaysAndTakesLongerTheHigherItGoes(float toX, float toY) => ToyTrial.Check("FRECCETTE", player =>
    {
        var game = player.Find<Freccette>();
        player.Flick((540, 400), (toX, toY));
        player.Expect(game.isLaunching, "a quick swipe up from the dart throws it");
        var (aim, target) = (game.deltaLancio, game.target.Position);
        player.Expect(aim.X is >= -3 and <= 3 && aim.Y is >= 0 and <= 5, aim);
        var across = game.destra.Position.X - game.sinistra.Position.X;
        // The aim spans 6 units across, from -3 to 3, so an aim of 3 puts the target half the
        // board's width from the middle.
        player.Expect(MathF.Abs(target.X - aim.X * across / 6) < 0.001f, target);
        player.Expect(MathF.Abs(target.Y - Maths.Mix(game.sotto.Position.Y, game.sopra.Position.Y, aim.Y / 5)) < 0.001f, target);

        // The divisor is 1 up to a height of 2.17 and falls to its floor of 0.5 at 3.875, so a
        // high dart flies for up to twice velocita.
        var flight = game.velocita / Math.Clamp((target.Y - 2.17f) / -3.41f + 1, 0.5f, 1);
        player.Wait(flight * 0.8f);
        player.Expect(!game.ombra.IsActive, "still in flight");
        player.Wait(flight * 0.2f + 0.2f);
        player.Expect(game.ombra.IsActive && !game.isLaunching, "stuck in the board");
    });

    /// <summary>
    /// The edges count as hits: 0.18 across, and 1.96 and 2.31 up, pass, while a hundredth further
    /// out misses.
    /// </summary>
    [Theory]
    [InlineData(-0.18f, 2.1f, true)]
    [InlineData(0.18f, 1.96f, true)]
    [InlineData(0, 2.31f, true)]
    [InlineData(-0.19f, 2.1f, false)]
    [InlineData(0.19f, 2.1f, false)]
    [InlineData(0, 1.95f, false)]
    [InlineData(0, 2.32f, false)]
    public void TheBullseyeRunsFromMinus018To018AcrossAnd196To231Up(float x, float y, bool applauded) =>
        ToyTrial.Check("FRECCETTE", player =>
        {
            var game = player.Find<Freccette>();
            game.target.Position = new(x, y, game.target.Position.Z);
            player.Expect(game.IsOnBullseye == applauded);
        });

    [Fact]
    public void ASlowSwipeOrOneOffTheDartThrowsNothing() => ToyTrial.Check("FRECCETTE", player =>
    {
        var game = player.Find<Freccette>();
        player.Drag((540, 400), (540, 1300), 0.55f);
        player.Expect(!game.isLaunching, "half a second or more");
        // This swipe is quick and upward, so only its start, away from the dart, can stop the
        // throw.
        player.Flick((540, 1300), (540, 1800));
        player.Expect(!game.isLaunching, "off the dart");
        player.Flick((540, 400), (540, 300));
        player.Expect(!game.isLaunching, "downward");
    });

    [Fact]
    public void APuttGoesByTheUnscaledAimTimesItsPowerAndHolesComeInTurn() => ToyTrial.Check("MINIGOLF", player =>
    {
        var game = player.Find<Minigolf>();
        var finger = new Tocco(0, game.trigger) { isOnGameObject = true };
        game.OnPress(finger);
        player.Expect(game.isOnGameObject && game.trigger.LocalScale == new Vector3(80), "aiming widens the trigger");
        // Power is 5 plus 0.6 for each unit pulled back, up to 8: 1 gives 5.6, 4 gives 7.4, and 10
        // would give 11 but stops at 8. The arrow's length follows it, 2.2, 5.8 and 7.
        foreach (var (back, power) in new[] { (1f, 5.6f), (4f, 7.4f), (10f, 8f) })
        {
            finger.posizioneWorld = game.spawer.Position + new Vector3(0, 0, -back);
            game.OnKeep(finger);
            player.Expect(MathF.Abs(game.potenza - power) < 0.001f, game.potenza);
            player.Expect(MathF.Abs(game.freccia.LocalScale.Z - ((power - 5) / 3 * 6 + 1)) < 0.001f, game.freccia.LocalScale);
        }

        finger.isOnGameObject = false;
        game.Lancia(finger);
        player.Expect(game.isOnGameObject && game.pallina.Velocity == Vector3.Zero, "a release off the trigger keeps the aim");
        finger.isOnGameObject = true;
        game.Lancia(finger);
        player.Expect(game.trigger.LocalScale == new Vector3(40) && !game.isOnGameObject && !game.freccia.IsActive);
        // The last pull was 10 units, and the aim is not normalised, so the ball is given 10 times
        // 8, a speed of 80. After two steps it must be down to 70 or less.
        player.Expect(Vector3.Distance(game.pallina.Velocity, new Vector3(0, 0, 10) * 8) < 0.01f, game.pallina.Velocity);
        player.Step(2);
        player.Expect(game.pallina.Velocity.Length() is > 65 and <= 70.01f, game.pallina.Velocity.Length());

        var spots = game.posizioniBuche.Count;
        // The index wraps: after the last hole, hole % spots is 0 and the hole is back at the
        // first spot, while the score goes on rising.
        for (var hole = 1; hole <= spots; hole++)
        {
            game.Buca();
            player.Expect(game.punti == hole && game.indiceBuca == hole % spots && game.buca.Position == game.posizioniBuche[hole % spots].Position);
            player.Expect(game.freccia.IsActive && game.freccia.LocalScale == Vector3.One && game.pallina.Owner.Position == game.spawer.Position);
        }
    });
}
