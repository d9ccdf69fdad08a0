/*
 * Builds a cairn of five stones, checks that it stands, shakes it down and then calls up the
 * remaining stones. The variable top carries the height of the pile from one placement to the next
 * and later serves as the mark the toppled stones must fall below.
 */
namespace Pacifolium.Tour;

internal sealed class StoneStackPlay() : ToyPlay("SASSIZEN")
{
    private const int Height = 5;

    protected override void Script(Player player)
    {
        var toy = player.Find<SassiZen>();
        player.WaitUntil(() => toy.pietreMesse == 1, timeout: 3);
        player.Wait(0.4f);
        player.Snap("offered");
        var top = -3.1f;
        for (var i = 0; i < Height; i++)
        {
            // Holds the stone 0.35 above the pile and waits before letting go, so it drops a short
            // way without sideways speed.
            player.Drag(toy.sassi[i], new Vector3(0, top + 0.35f, 0), seconds: 0.6f, lift: false);
            player.Wait(0.5f);
            player.Release();
            player.Wait(0.5f);
            // Read after the stone has landed, since the next one is placed by its real top and
            // not by an assumed thickness.
            top = toy.sassi[i].Require<Collider3D>().Bounds.Max.Y;
        }

        player.Wait(5);
        player.Snap("cairn", tile: true, around: (540, 700), side: 950);
        var stones = toy.sassi.Take(Height).Select(stone => stone.Require<Pietra>()).ToList();
        player.Expect(stones.All(stone => stone.myRigid.IsAsleep) && top > -0.3f, "five stones stand still");
        // Pairs each stone with the one above it: five stones give four pairs, from (0, 1) to (3,
        // 4).
        var pairs = stones.Zip(stones.Skip(1)).ToList();
        player.Expect(pairs.All(pair => pair.Second.Owner.Position.Y > pair.First.Owner.Position.Y + 0.5f), "each on the last");
        player.Expect(pairs.All(pair => pair.First.tipoPietra != pair.Second.tipoPietra), "no shape comes twice running");
        player.ExpectSound();
        player.Shake(2);
        player.Wait(2);
        player.Expect(stones.Max(stone => stone.Owner.Position.Y) < top - 0.8f, "a shake topples them");

        for (var i = Height; i < toy.numeroSassi; i++)
        {
            player.Tap(toy.posizionePietraCielo);
            player.Wait(1.2f);
        }

        player.Expect(toy.sassi.Count(stone => stone.IsActive) == 9, "the ninth stone is the last");
    }
}
