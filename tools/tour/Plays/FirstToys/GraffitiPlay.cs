/*
 * Sprays three colours on a board, then resets it and checks that the paint goes but the chosen
 * colour stays.
 */
namespace Pacifolium.Tour;

internal sealed class GraffitiPlay() : ToyPlay("GRAFFITIBOAR")
{
    protected override void Script(Player player)
    {
        var board = player.Find<GraffitiBoardController>();
        player.WaitUntil(() => board.m_Button_ChangeColor.Owner.IsActive, 2);
        // Three turns of radius 95 while the middle moves 480 pixels to the right make a row of
        // loops.
        player.Draw(t => new Vector2(300 + t * 480, 1430) + Vector2.AtAngle(t * 1080 - 90) * 95, 1.6f);
        player.Tap("Colour");
        player.DrawHeart(new(520, 1110), 220);
        player.Tap("Colour");
        player.Draw(t => new(170 + t * 600, 800 + 45 * MathF.Sin(t * 20)), 1, lift: false);
        player.Snap("spraying", tile: true, around: (540, 1030), side: 1080);
        player.Release();
        // Exact texel values are counted, so a blended shade at a stroke's edge would raise the
        // number above four.
        player.Expect(board.m_tex.Texels.ToArray().Distinct().Count() == 4, "three colours and the bare board");
        player.ExpectSound();
        player.ExpectVibration();

        player.Tap("Reset");
        player.Wait(0.4f);
        player.Snap("hoisted");
        player.WaitUntil(() => !board.isFinish, 3);
        // Index 2 comes from the two clicks on Colour.
        player.Expect(board.m_tex.Count(texel => texel.A > 0) == 0 && board.m_CurrentColorIndex == 2, "clean, with the colour kept");
    }
}
