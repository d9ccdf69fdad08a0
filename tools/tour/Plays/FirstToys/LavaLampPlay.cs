/*
 * Watches wax move in a lava lamp, after checking that a finger cannot drag it.
 */
using Pacifolium.FirstToys;

namespace Pacifolium.Tour;

internal sealed class LavaLampPlay() : ToyPlay("LAVALAMP")
{
    protected override void Script(Player player)
    {
        var (lamp, blob) = (player.Find<LavaLamp>(), player.Find<WaxBlob>());
        var before = blob.Owner.Position;
        player.Drag(blob, new Vector3(-0.2f, 2, 0), 0.8f);
        player.Expect(Vector3.Distance(blob.Owner.Position, before) < 0.5f, "a finger does not take the wax");
        player.Wait(1);
        player.Snap("flowing", tile: true, around: (540, 940), side: 1680);
        player.ExpectSound();

        // The sign of modSu is followed through a whole cycle, first below zero and then above,
        // before the blob has to sink under the middle.
        player.WaitUntil(() => lamp.modSu < 0);
        player.Snap("risen");
        player.WaitUntil(() => lamp.modSu > 0, 11);
        player.WaitUntil(() => blob.Owner.Position.Y < 0, 20);
    }
}
