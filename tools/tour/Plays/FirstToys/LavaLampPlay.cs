using Pacifolium.FirstToys;

namespace Pacifolium.Tour;

internal sealed class LavaLampPlay() : ToyPlay("LAVALAMP")
{
    protected override void Script(Player player)
    {
        var (lamp, blob) = (player.Find<LavaLamp>(), player.Find<WaxBlob>());
        player.Drag(blob, new Vector3(-0.2f, 0, 0), 0.8f, lift: false);
        player.Snap("flowing", tile: true, around: (540, 940), side: 1680);
        player.MoveTo(new Vector3(0, 2, 0));
        player.Wait(1);
        player.Expect(blob.Owner.Position.Y > 1.5f, "the wax follows the finger");
        player.Release();
        player.ExpectSound();

        player.WaitUntil(() => lamp.modSu < 0);
        player.Snap("risen");
        player.WaitUntil(() => lamp.modSu > 0, 11);
        player.WaitUntil(() => blob.Owner.Position.Y < 0, 20);
    }
}
