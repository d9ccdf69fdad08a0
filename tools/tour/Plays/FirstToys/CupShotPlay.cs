namespace Pacifolium.Tour;

internal sealed class CupShotPlay() : ToyPlay("CESTINISMO")
{
    private const int MostShakes = 120;

    protected override void Script(Player player)
    {
        var game = player.Find<GestoreCestinismo>();
        player.Wait(2.5f);
        var mouth = game.bicchiere.PointToWorld(new(-0.3f, 2.2f, 0));
        player.Path([game.pallina, mouth.WithX(-1.3f), mouth], 0.8f, lift: false);
        player.Wait(0.3f);
        player.Snap("aiming", tile: true, around: game.bicchiere.PointToWorld(new(0, 1.25f, 0)), side: 660);
        player.MoveTo(game, 0.3f);
        player.Wait(1.5f);
        player.Expect(game.buche == 1 && game.pallina.Position.Y < -3, "a dunk counts once, and the ball leaves the finger");
        player.Release();

        for (var goals = 1; goals <= game.posizioni.Count; goals++)
        {
            player.Expect(game.posCasuale == goals % game.posizioni.Count, "the cup goes round its places");
            for (var shakes = 0; shakes < MostShakes && game.buche == goals; shakes++)
            {
                player.Shake(0.6f);
                for (var frame = 0; frame < 60 && game.buche == goals; frame++)
                    player.Step(1);
            }

            player.Wait(0.2f);
            if (goals is 1 or 4)
                player.Snap($"goal{goals}");
            player.Wait(0.4f);
        }

        player.Expect(game.scritta.Text == $"{game.posizioni.Count + 1}", "shaking alone scores at every place");
        player.ExpectSound();
        player.ExpectVibration();
    }
}
