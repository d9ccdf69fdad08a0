/*
 * Tilts and shakes a glass of iced drink, after checking that its first two sprites share one of
 * the listed colours and that dragging does not carry the ice along.
 */
namespace Pacifolium.Tour;

internal sealed class IcedDrinkPlay() : ToyPlay("BICCHIERE")
{
    protected override void Script(Player player)
    {
        var glass = player.Find<Bicchiere>();
        player.Expect(glass.colori.Contains(glass.sprites[0].Color) && glass.sprites[1].Color == glass.sprites[0].Color);

        var ice = player.Find("Ice");
        var before = ice.Position;
        player.Drag(ice, new Vector3(0, -1.3f, 0));
        player.Expect(Vector3.Distance(ice.Position, before) < 0.3f, "a finger does not take the ice");
        player.Tilt(1, 0, 0.7f);
        player.Snap("tilted", tile: true, around: (540, 940), side: 1620);
        player.Tilt(0, 0);
        player.Forget();
        player.Shake(1);
        player.Snap("rattling");
        player.ExpectSound();
        // The pieces get five seconds to settle before each is checked against the glass's bounds.
        player.Wait(5);
        player.Expect(player.FindAll<Pallina>().All(piece => piece.Owner.Position is { X: > -1.7f and < 1.7f, Y: > -3 and < 2.4f }));
    }
}
