namespace Pacifolium.Tour;

internal sealed class LoveLettersPlay() : ToyPlay("LOVELETTER")
{
    private const int MostTries = 40;

    protected override void Script(Player player)
    {
        var game = player.Find<EnvelopeController>();
        var (top, heart) = (game.listaBusteObj[0], game.listaBusteObj[^1]);
        player.Tap(game.letteraDaCercare);
        player.Expect(!game.bloccoIsResetting.IsActive, "the sample is not a find");

        player.Drag(top, (540, 700), seconds: 0.4f, lift: false);
        player.Wait(0.3f);
        player.Expect(Vector2.Distance(Spot.At(top).OnScreen, player.Pointer) < 40, "an envelope follows the finger");
        player.Release();

        var before = top.Position;
        player.Shake(0.8f);
        player.Wait(1.5f);
        player.Expect(top.Position != before && top.Position.Z == before.Z, "a shake stirs the pile");
        player.ExpectSound();

        // Digs where the heart is, until a press lands on the seal itself.
        var seal = Spot.At(heart.Require("Seal"));
        for (var i = 0; i < MostTries && !game.bloccoIsResetting.IsActive; i++)
        {
            player.Drag(seal, (i % 2 * 680 + 200, seal.OnScreen.Y > 750 ? 300 : 1100), seconds: 0.3f);
            if (i == 0)
                player.Snap("digging");
        }

        player.Snap("found", tile: true, around: (540, 860), side: 1080);
        player.Expect(game.bloccoIsResetting.IsActive, "the heart can be dug out");
        player.Wait(1.2f);
        player.Expect(!heart.IsAlive && game.container.Children.Count == game.busteDaCreare, "one new heart replaces the old");
        player.Expect(game.letteraDaCercare.Require<SpriteRenderer>().Sprite == game.listaBusteObj[^1].Require<SpriteRenderer>().Sprite);
    }
}
