/*
 * Presses all teeth but the sore one, then the sore one, and follows the jaw as it shuts and opens
 * again.
 */
namespace Pacifolium.Tour;

internal sealed class CrocodilePlay() : ToyPlay("CROCODILETOYS")
{
    protected override void Script(Player player)
    {
        var toy = player.Find<ControllerCrocodileToys>();
        // The toy itself tells which tooth is sore, so that one can be kept for last whichever it
        // is.
        var sore = toy.m_ToothObjList[toy.m_LogCurrentSelectIndex];
        var sound = toy.m_ToothObjList.Where(tooth => tooth != sore).ToArray();
        player.Snap("open", tile: true, around: (550, 940), side: 1080);
        foreach (var tooth in sound)
            Press(player, tooth);
        player.Snap("one left");
        player.Expect(!toy.IsResetAnimation && sound.All(tooth => tooth.LocalPosition.Z < -0.29f), "every tooth can be reached");
        player.ExpectSound();

        Press(player, sore);
        player.Wait(0.5f);
        player.Snap("snapped");
        player.Expect(MathF.Abs(toy.m_CrocodileToyModel.LocalEulerAngles.X - 60) < 0.1f, "the sore tooth shuts the jaw");
        // Pressed while the jaw is still shut; the last check, with all teeth back at zero, shows
        // that this press left no mark.
        Press(player, sound[0]);
        player.WaitUntil(() => !toy.IsResetAnimation, timeout: 3);
        player.Expect(toy.m_ToothObjList.All(tooth => tooth.LocalPosition == Vector3.Zero), "it opens with all its teeth out");
    }

    private static void Press(Player player, SceneObject tooth)
    {
        player.Tap(Spot.On(tooth, new Vector3(0, 0, 0.26f)));
        // Gives the tooth time to sink before the next press or check.
        player.Wait(0.25f);
    }
}
