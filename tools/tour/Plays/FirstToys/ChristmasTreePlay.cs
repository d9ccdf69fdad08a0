/*
 * Hangs six baubles on the tree, sways it, breaks a seventh by throwing it and shakes down the
 * rest, checking each time which ones are broken.
 */
namespace Pacifolium.Tour;

internal sealed class ChristmasTreePlay() : ToyPlay("PINO")
{
    protected override void Script(Player player)
    {
        var tree = player.Find<Pino>();
        player.Wait(0.3f);
        // The copy keeps the baubles in reach by index after entries in the tree's own list turn
        // null.
        var baubles = tree.palleNatale.ToList();
        Spot[] branches = [(340, 820), (440, 1100), (530, 860), (560, 1350), (650, 1080), (740, 800)];
        for (var i = 0; i < branches.Length; i++)
        {
            player.Drag(baubles[i], branches[i], seconds: 0.5f);
            // Hanging shows in the parent: a bauble that missed the tree has none on the branch
            // layer.
            player.Expect(baubles[i].Owner.Parent?.Layer == Pino.BranchLayer, "a bauble let go over the tree hangs");
        }

        player.Snap("dressed", tile: true, around: (540, 1050), side: 1640);
        player.ExpectSound();
        var upright = baubles[3].Owner.Position.X;
        player.Tilt(1, 0, 1);
        player.Snap("leaning");
        player.Expect(baubles[3].Owner.Position.X > upright + 0.15f, "the baubles sway with the tree");
        player.Tilt(0, 0);

        player.Flick(baubles[7], (300, 1200), 0.2f);
        player.WaitUntil(() => baubles[7].isRotta, timeout: 3);
        player.Expect(!baubles[6].isRotta, "only the thrown one breaks");
        player.Shake(0.4f);
        player.Snap("shaken");
        player.Expect(baubles.Take(branches.Length).All(bauble => bauble.isRotta), "a shake breaks all that hang");
        player.Wait(3);
        // By now those at 0 to 5 and the one at 7 are broken, which leaves a single entry that is
        // not null.
        player.Expect(tree.palleNatale.Count(bauble => bauble != null) == 1, "broken ones are gone, and none come back");
    }
}
