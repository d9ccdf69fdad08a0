/*
 * Presses balls on each plate and checks what remains, then empties the first plate and watches it
 * turn and fill up again.
 */
namespace Pacifolium.Tour;

internal sealed class PopPlatePlay() : ToyPlay("PRESSUREPLATE")
{
    protected override void Script(Player player)
    {
        var toy = player.Find<ControllerPressurePlate>();
        var balls = toy.m_SelectBallModelObjList[0]!;
        // Relies on CountBy giving colours in order of first appearance, so the sizes read from
        // the first band to the last and add up to 28.
        player.Expect(balls.CountBy(ColorOf).Select(band => band.Value).SequenceEqual([3, 5, 6, 6, 5, 3]), "six rainbow bands");
        player.Drag(balls[14], balls[16], 0.3f);
        player.Drag(balls[5], balls[7], 0.3f);
        player.Tap(balls[23]);
        player.Snap("pressed", tile: true, around: toy.m_ModelParent, side: 1060);
        player.ExpectSound();

        for (var plate = 1; plate < toy.m_ModelTypeObjList.Count; plate++)
        {
            player.Tap($"Plate{plate}");
            player.Tap(toy.m_SelectBallModelObjList[plate]![7]);
            player.Snap($"plate{plate}");
            player.Expect(!player.Sees("Rainbow") && toy.m_AllBallRemainCount[plate] == toy.m_AllBallTotalCount[plate] - 1);
        }

        player.Tap("Plate0");
        // Balls 14 to 16, 5 to 7 and 23 were pressed, seven in all, so 28 - 7 = 21 remain.
        player.Expect(toy.m_AllBallRemainCount[0] == 21 && !balls[23].IsActive, "a plate keeps its pressed balls");
        // Copied before the first tap, since tapping changes the IsActive that the filter reads.
        foreach (var ball in balls.Where(ball => ball.IsActive).ToArray())
            player.Tap(ball);
        player.Tap("Plate1");
        player.Snap("turning");
        // Tapped during the turn as well, but unlike the change of plate this must take effect.
        player.Tap("Color3");
        player.Expect(toy.m_LogSelectModelIndex == 0, "the plate cannot be changed while it turns");
        player.Wait(0.6f);
        player.Expect(balls.All(ball => ball.IsActive && ColorOf(ball) == Palette.Leaf), "all are back, in the colour chosen");
        player.Expect(!toy.IsResetPlate && toy.m_ModelParent.Forward.Z > 0.999f);
    }

    private static Color ColorOf(SceneObject ball) => ball.Require<MeshRenderer>().Material!.Color;
}
