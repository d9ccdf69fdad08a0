/*
 * Scores three goals by shaking alone, after showing that a finger cannot carry the ball, and
 * checks that the cup moves on with each goal.
 */
namespace Pacifolium.Tour;

internal sealed class CupShotPlay() : ToyPlay("CESTINISMO")
{
    private const int MostShakes = 120;
    private const int Goals = 3;

    protected override void Script(Player player)
    {
        var game = player.Find<GestoreCestinismo>();
        player.Wait(2.5f);
        var resting = game.pallina.Position;
        player.Path([game.pallina, game.bicchiere.PointToWorld(new(-0.3f, 2.2f, 0))], 0.8f);
        player.Expect(Vector3.Distance(game.pallina.Position, resting) < 0.3f, "a finger does not take the ball");

        for (var goals = 0; goals < Goals; goals++)
        {
            var scored = game.buche;
            // One shake may not score, so it is repeated up to 120 times. After each the ball has
            // up to 60 frames to drop in, and both loops end as soon as the count changes.
            for (var shakes = 0; shakes < MostShakes && game.buche == scored; shakes++)
            {
                player.Shake(0.6f);
                for (var frame = 0; frame < 60 && game.buche == scored; frame++)
                    player.Step(1);
            }

            player.Wait(0.6f);
            player.Expect(game.posCasuale == game.buche % game.posizioni.Count, "the cup goes round its places");
            if (goals == 0)
                player.Snap("aiming", tile: true, around: game.bicchiere.PointToWorld(new(0, 1.25f, 0)), side: 660);
            if (goals == 1)
                player.Snap($"goal{goals}");
        }

        // The place is the goal count modulo the number of places, so this needs more than three:
        // with four, 3 % 4 is 3.
        player.Expect(game.scritta.Text == $"{Goals}" && game.posCasuale == Goals, "shaking alone scores, and moves the cup on each time");
        player.ExpectSound();
        player.ExpectVibration();
    }
}
