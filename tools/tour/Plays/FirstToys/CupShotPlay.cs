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
        player.MoveTo(new Vector3(-1.5f, -3, 0), 0.5f);
        player.Release();

        for (var place = 0; place < game.posizioni.Count; place++)
        {
            player.Expect(game.posCasuale == place && game.buche == place, $"the cup is at place {place}");
            for (var shakes = 0; shakes < MostShakes && game.buche == place; shakes++)
            {
                player.Shake(0.6f);
                for (var frame = 0; frame < 60 && game.buche == place; frame++)
                    player.Step(1);
            }

            if (place is 1 or 4)
                player.Snap($"goal{place}");
            player.Wait(0.6f);
        }

        player.Expect(game.posCasuale == 0 && game.scritta.Text == $"{game.posizioni.Count}", "shaking alone scores at every place");
        player.ExpectSound();
        player.ExpectVibration();
    }
}
