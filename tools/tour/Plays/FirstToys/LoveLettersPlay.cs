/*
 * Shakes a pile of envelopes until the one with the heart can be clicked, then checks that a new
 * round replaces it. The sample picture and a plain drag are tried first, as neither may count.
 */
namespace Pacifolium.Tour;

internal sealed class LoveLettersPlay() : ToyPlay("LOVELETTER")
{
    private const int MostTries = 60;

    protected override void Script(Player player)
    {
        var game = player.Find<EnvelopeController>();
        // The heart is the last entry of the list. The reference is kept because the list holds
        // another one after the reset.
        var (top, heart) = (game.listaBusteObj[0], game.listaBusteObj[^1]);
        player.Tap(game.letteraDaCercare);
        player.Expect(!game.bloccoIsResetting.IsActive, "the sample is not a find");

        var before = top.Position;
        player.Drag(top, (540, 700), seconds: 0.4f);
        player.Wait(0.3f);
        player.Expect(top.Position == before, "an envelope takes no drag");

        player.Shake(0.8f);
        player.Wait(1.5f);
        player.Expect(top.Position != before && top.Position.Z == before.Z, "a shake stirs the pile");
        player.ExpectSound();

        // Shakes until a click on the seal lands on the seal itself.
        var seal = heart.Require("Seal");
        // Other envelopes may cover the seal and take the click, so each try shakes, lets the pile
        // rest and clicks again, up to 60 times.
        for (var i = 0; i < MostTries && !game.bloccoIsResetting.IsActive; i++)
        {
            player.Shake(0.5f);
            if (i == 0)
                player.Snap("shaking");
            player.Wait(1);
            player.Tap(seal);
        }

        player.Snap("found", tile: true, around: (540, 860), side: 1080);
        player.Expect(game.bloccoIsResetting.IsActive, "the heart can be dug out");
        player.Wait(1.2f);
        player.Expect(!heart.IsAlive && game.container.Children.Count == game.busteDaCreare, "one new heart replaces the old");
        // The last entry is read anew here: the sample must show the new heart's seal, and the old
        // object is gone.
        player.Expect(game.letteraDaCercare.Require<SpriteRenderer>().Sprite == game.listaBusteObj[^1].Require<SpriteRenderer>().Sprite);
    }
}
