/*
 * Breaks one piece for the pictures and then the other eleven, and expects an empty shelf to be
 * restocked with twelve.
 */
using KVB;

namespace Pacifolium.Tour;

internal sealed class CeramicsPlay() : ToyPlay("CERAMICS")
{
    protected override void Script(Player player)
    {
        var shelf = player.Find<CeramicsManager>();
        player.Wait(0.5f);
        // Lowest Z first, so that no piece still stands in front of the one being tapped.
        var frontFirst = player.FindAll<CeramicsItem>().OrderBy(piece => piece.Owner.Position.Z).ToList();
        player.Tap((540, 1400));
        player.Expect(shelf.item_count == 12, "a tap on the wall breaks nothing");

        Smash(player, frontFirst[3]);
        player.Step(10);
        player.Snap("smashing", tile: true, around: (540, 950), side: 690);
        player.Expect(shelf.item_count == 11 && Shatterer.Instance.FragmentCount > 10);
        player.ExpectSound();
        player.ExpectVibration();

        // The piece at index 3 is already broken and must not be tapped again.
        frontFirst.RemoveAt(3);
        frontFirst.ForEach(piece => Smash(player, piece));
        player.Wait(1.5f);
        player.Snap("bare");
        // item_count could reach 0 with lids still standing, so no mesh may be left under the view
        // either.
        player.Expect(shelf.item_count == 0 && player.Find("view").GetBelow<MeshRenderer>() == null, "lids break too");
        player.Wait(1.6f);
        player.Expect(shelf.item_count == 12 && player.Find("view").Children.Count == 12, "the shelf is restocked");
    }

    private static void Smash(Player player, CeramicsItem piece) => player.Tap(Spot.On(piece.Owner, Vector3.Up * 0.4f));
}
