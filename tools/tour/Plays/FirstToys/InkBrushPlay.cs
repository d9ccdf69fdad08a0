/*
 * Paints strokes with an ink brush and counts them as children of containerScie, to check undo,
 * clear and switching the brush. Clicks on the buttons are followed by two steps before the count
 * is read.
 */
namespace Pacifolium.Tour;

internal sealed class InkBrushPlay() : ToyPlay("SMOOTHINK")
{
    protected override void Script(Player player)
    {
        var ink = player.Find<SmoothInk>();
        // The stroke ends at x = 30, off the paper, so Undo must leave it there and Clear has to
        // remove it.
        player.Drag((200, 600), (30, 500), seconds: 0.3f);
        player.Tap("Undo");
        player.Step(2);
        player.Expect(ink.containerScie.Children.Count == 1, "a stroke whose finger lifted off the paper is not finished, and stays");
        player.Tap("Clear");
        player.Step(2);

        Sweep(player, t => new(260 + 440 * t + 60 * MathF.Sin(t * 6), 640 - 50 * MathF.Sin(t * MathF.PI)), 0.35f);
        player.Release();
        // Squaring t makes the stroke speed up: halfway through the time it has covered only 81 of
        // its 325 degrees.
        Sweep(player, t => new Vector2(500, 1040) + Vector2.AtAngle(10 - 325 * t * t) * 290, 1.3f);
        player.Step(6);
        player.Snap("circle", tile: true, around: (540, 1170), side: 940);
        player.Release();
        player.ExpectSound();
        player.Expect(ink.containerScie.Children.Count == 2);

        player.Tap("BrushSwitch");
        player.Tap("Undo");
        player.Step(2);
        player.Expect(ink.containerScie.Children.Count == 1 && !player.Sees("Undo") && !ink.pennello.IsActive);
        player.Tap("Clear");
        player.Step(2);
        player.Expect(ink.containerScie.Children.Count == 0 && player.Sees("Clear"));
    }

    /// <summary>
    /// The finger is left down, so the caller can snap the wet stroke and must release it.
    /// </summary>
    private static void Sweep(Player player, Func<float, Vector2> path, float seconds)
    {
        player.Press(path(0));
        player.Follow(t => path(t), seconds);
    }
}
