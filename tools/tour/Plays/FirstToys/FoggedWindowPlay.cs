/*
 * Draws on a fogged pane and checks by its fully transparent texels that the fog is gone.
 */
namespace Pacifolium.Tour;

internal sealed class FoggedWindowPlay() : ToyPlay("VETRO")
{
    protected override void Script(Player player)
    {
        var pane = player.Find<Pennello>().Canvas;
        player.DrawHeart(new(540, 900), 290);
        player.Snap("heart");
        player.ExpectSound();
        // Hearts of size 230, 170, 110 and 50 fill in the first outline.
        for (var size = 230; size > 0; size -= 60)
            player.DrawHeart(new(540, 880), size);
        player.Snap("view", tile: true, around: (540, 870), side: 1080);
        player.Expect(pane.Count(texel => texel.A == 0) > 20_000);
        player.Scrub(new(110, 1640), new(970, 380), passes: 30);
    }
}
