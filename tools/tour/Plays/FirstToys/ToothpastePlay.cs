/*
 * Squeezes the tube sector by sector until it is empty, then checks that a full one replaces it
 * and the view returns.
 */
namespace Pacifolium.Tour;

internal sealed class ToothpastePlay() : ToyPlay("TOOTHPASTE")
{
    protected override void Script(Player player)
    {
        var toy = player.Find<Toothpaste>();
        void Squeeze(int sector) => player.Hold($"Sector{sector}", 0.55f);

        Squeeze(2);
        player.Snap("pinched");
        Squeeze(0);
        // Sector 2 was emptied first, so the paste pushed on from sector 0 has to refill it,
        // leaving the amount outside at about one sector's worth.
        player.Expect(toy.settori[2] > 99 && toy.pastaUscita < 105, "paste fills a gap before any more comes out");
        Squeeze(1);
        player.Snap("squeezed", tile: true, around: (540, 820), side: 1300);
        Squeeze(2);
        Squeeze(3);
        Squeeze(4);
        player.Press("Sector5");
        // Keeps the last sector pressed through both waits, so the paste goes on flowing until the
        // toy starts to recharge.
        player.WaitUntil(() => toy.pastaUscita > 580, timeout: 2);
        player.Snap("on-the-brush");
        player.WaitUntil(() => toy.isRecharging, timeout: 2);
        player.Release();
        player.Wait(1);
        player.Expect(toy.pastaUscita == 0 && toy.settori.All(fill => fill == 100), "a full tube takes its place");
        player.Expect(toy.telecamera.Position.X == 0, "the view comes back");
        player.ExpectSound();
    }
}
