/*
 * Wipes a dusty picture in two goes, partly and then wholly, and waits for the dust to return.
 */
namespace Pacifolium.Tour;

internal sealed class DustyPicturePlay() : ToyPlay("WIPEDUST")
{
    protected override void Script(Player player)
    {
        var duster = player.Find<WipeDustController1>();
        // The finger stays down so that the picture is snapped in mid-wipe. Seven passes over the
        // middle must clear more than 15% but less than half.
        player.Scrub(new(320, 1200), new(780, 800), passes: 7, lift: false);
        player.Snap("wiping", tile: true, around: (560, 1030), side: 780);
        player.Release();
        player.Expect(duster.m_CurrentValue is > 0.15f and < 0.5f);
        player.ExpectSound();

        player.Scrub(new(110, 1470), new(970, 350), passes: 20);
        player.WaitUntil(() => duster.isFinish, 3);
        player.Wait(0.2f);
        player.Snap("clean");
        player.Expect(duster.m_showPercent.Text == "100%" && !duster.m_MoveObj.IsActive);

        // The finished state ends by itself, and only then can the reset be checked.
        player.WaitUntil(() => !duster.isFinish, 4);
        player.Expect(duster.m_showPercent.Text == "0%" && duster.m_tex.Count(texel => texel.A == 0) == 0, "it comes back dusty");
    }
}
