/*
 * Draws three loops and a curved line that the toy mirrors left to right, then checks the twin
 * stroke, undo and clear.
 */
namespace Pacifolium.Tour;

internal sealed class MirrorPaintPlay() : ToyPlay("MIRRORPAINT")
{
    protected override void Script(Player player)
    {
        var paint = player.Find<MirrorPaint>();
        Loop(player, degrees: 140, length: 500, width: 150);
        Loop(player, degrees: 228, length: 390, width: 115);
        Loop(player, degrees: 140, length: 330, width: 60);
        player.Path([(535, 800), (530, 1100), (490, 1300), (430, 1370)], 0.5f);
        player.Snap("butterfly", tile: true, around: (540, 1040), side: 920);
        player.ExpectSound(heard: false);
        var head = paint.sciaAttuale!.Position;
        player.Expect(head.X < 0 && paint.sciaAttualeMirror!.Position == head.WithX(-head.X));

        player.Tap("Undo");
        player.Step(2);
        // Four strokes with a twin each make 8 children, so one undo must leave 6.
        player.Expect(paint.containerScie.Children.Count == 6, "undo takes the stroke and its twin");
        player.Tap("Clear");
        player.Step(2);
        player.Expect(paint.containerScie.Children.Count == 0);
    }

    private static void Loop(Player player, float degrees, float length, float width)
    {
        var root = new Vector2(530, 1010);
        player.Press(root);
        // The first sine runs out and back along the given direction while the second swings to
        // one side and then the other, closing the loop at the root. At t = 0.25 it is 0.71 of the
        // length out and the full width aside; at t = 0.5 it is at full length with no sideways
        // offset.
        player.Follow(
            t => root + Vector2.AtAngle(degrees) * length * MathF.Sin(t * MathF.PI)
                + Vector2.AtAngle(degrees + 90) * width * MathF.Sin(t * MathF.Tau),
            0.9f);
        player.Release();
    }
}
