/*
 * Shapes a vase by dragging its rings outwards and inwards from both sides, then presses the clay
 * down to its lowest height.
 */
namespace Pacifolium.Tour;

internal sealed class PotteryPlay() : ToyPlay("POTTERY")
{
    protected override void Script(Player player)
    {
        var toy = player.Find<Pottery>();
        // Drags sideways at the height of one ring. Moving away from X = 0 pulls it out and moving
        // towards 0 pushes it in, whichever side it starts on.
        void Throw(int ring, float from, float to) =>
            player.Drag(toy.colliders[ring].Position.WithX(from), toy.colliders[ring].Position.WithX(to), seconds: 0.4f);

        Throw(2, 1.3f, 1.8f);
        Throw(3, -1.3f, -1.85f);
        Throw(1, 1.3f, 1.5f);
        Throw(0, 1.3f, 1.05f);
        Throw(5, 1.2f, 0.85f);
        Throw(6, -1.2f, -0.75f);
        player.Snap("vase", tile: true, around: (540, 940), side: 1290);
        // A ring has two weights, 2 × ring for a waist and 2 × ring + 1 for a bulge: ring 2 pulled
        // out shows at 5, ring 6 pushed in at 12.
        player.Expect(toy.blendShapes[5] > 30 && toy.blendShapes[7] > 30, "either side pulls a ring out");
        player.Expect(toy.blendShapes[10] > 20 && toy.blendShapes[12] > 20, "either side pushes a ring in");
        player.ExpectSound();

        Throw(3, 1.8f, 0.5f);
        player.Snap("waisted");
        player.Expect(toy.blendShapes[7] == 0 && toy.blendShapes[6] > 0, "a bulge goes before a waist comes");
        player.DragBy(toy.colliders[6], 0, -700, 0.6f);
        player.Expect(MathF.Abs(toy.meshVaso.Position.Y + 2.5f) < 0.001f, "the clay sinks only so far");
    }
}
