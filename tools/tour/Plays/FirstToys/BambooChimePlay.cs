/*
 * Tilts the chime to make the canes lean and knock, then levels it and gives them 15 seconds to
 * settle.
 */
namespace Pacifolium.Tour;

internal sealed class BambooChimePlay() : ToyPlay("BAMBOO")
{
    protected override void Script(Player player)
    {
        var canes = player.Find<GestoreBamboo>().canne;
        player.Snap("hanging", tile: true, around: (540, 1010), side: 1560);
        player.Tilt(-1, 0, 1.2f);
        player.Snap("tilted");
        // The lean is the sideways offset of a cane's centre of mass from its position.
        player.Expect(canes.All(cane => cane.CenterOfMass.X < cane.Position.X - 0.3f), "the canes lean with the tilt");
        player.Tilt(1, 0, 0.4f);
        player.Tilt(-1, 0, 0.4f);
        player.Tilt(1, 0, 0.4f);
        player.ExpectSound();
        player.Tilt(0, 0, 15);
        player.Expect(canes.All(cane => MathF.Abs(cane.CenterOfMass.X - cane.Position.X) < 0.6f), "and hang down again");
    }
}
