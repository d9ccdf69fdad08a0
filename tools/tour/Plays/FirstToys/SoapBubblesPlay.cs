/*
 * Bursts one bubble and follows it until it rises again.
 */
namespace Pacifolium.Tour;

internal sealed class SoapBubblesPlay() : ToyPlay("BOLLE")
{
    protected override void Script(Player player)
    {
        player.Wait(1);
        // Takes the largest bubble within 3 units of the origin, which gives the press a big
        // target near the middle.
        var bubble = player.FindAll<Bolla>().Where(each => each.Owner.Position.Length() < 3).MaxBy(each => each.Owner.LocalScale.X)!;
        player.Snap("floating", tile: true, around: (520, 1100), side: 900);

        player.Press(bubble);
        player.Step(3);
        player.Snap("bursting");
        player.Release();
        player.Expect(bubble.treshold > 0);
        player.ExpectSound();

        // The burst bubble is used again: it first drops below -5 with its treshold back at 0,
        // then floats up.
        player.WaitUntil(() => bubble.Owner.Position.Y < -5 && bubble.treshold == 0, 1);
        player.WaitUntil(() => bubble.Owner.Position.Y > -3, 8);
    }
}
