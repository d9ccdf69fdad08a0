/*
 * Lifts the highest block and throws it, then shakes the room, and expects the blocks to come to
 * rest within bounds.
 */
namespace Pacifolium.Tour;

internal sealed class WoodenBlocksPlay() : ToyPlay("CUBETTI")
{
    protected override void Script(Player player)
    {
        var blocks = player.FindAll<CubettoLegno>();
        var top = blocks.MaxBy(block => block.Owner.Position.Y)!;
        player.Wait(0.5f);
        player.DragBy(Spot.At(top).Shifted(20, 30), 90, 90, lift: false);
        player.Snap("lifted", tile: true, around: (540, 800));
        player.MoveBy(250, 300);
        // What was heard so far is dropped before the release, so the sound and vibration expected
        // below must stem from the throw.
        player.Forget();
        player.Release();
        player.Wait(2);
        player.ExpectSound();
        player.ExpectVibration();

        player.Shake(1.2f);
        player.Snap("shaken");
        player.Wait(4);
        player.Expect(blocks.All(block => block.Owner.Position is { X: > -2.5f and < 2.5f, Y: > -3 and < 2 }), "all lie in the room");
        // With a block at Y -1 and a distanza of 0.5, trans belongs at -0.5, give or take 0.02.
        player.Expect(blocks.All(block => MathF.Abs(block.trans!.Position.Y - block.Owner.Position.Y - block.distanza) < 0.02f));
    }
}
