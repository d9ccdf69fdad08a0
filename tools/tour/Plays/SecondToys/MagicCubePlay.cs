/*
 * Turns the top layer with one drag, then orbits the camera and resets it.
 */
namespace Pacifolium.Tour;

internal sealed class MagicCubePlay() : ToyPlay("MAGICCUBE")
{
    protected override void Script(Player player)
    {
        var cube = player.Find<MagicCubeManager>();
        player.WaitUntil(() => cube.is_start && !cube.isRotate);
        // Chosen by position once the cube has come to rest, since which cubie stands there is not
        // known beforehand.
        var corner = cube.cubes.First(cubie => Vector3.Distance(cubie.Position, new(2, 2, -2)) < 0.1f);
        player.Forget();

        player.Press(new Vector3(1.3f, 2, -3));
        player.MoveTo(new Vector3(0.6f, 2, -3), 0.03f);
        // The short first move only starts the turn; one step later the picture shows it under
        // way.
        player.WaitUntil(() => cube.isRotate);
        player.Step();
        player.Snap("turning", tile: true, around: (540, 915));
        player.MoveTo(new Vector3(-2, 2, -3));
        player.Release();
        // One quarter turn takes the corner's X from 2 to -2 and keeps Z at -2; a second would
        // change Z.
        player.Expect(Vector3.Distance(corner.Position, new(-2, 2, -2)) < 0.01f, "the top layer turns once, with the finger");
        player.ExpectSound();

        var view = cube.camera.Owner.Position;
        player.DragBy((700, 250), -300, 100);
        player.Snap("orbited");
        player.Expect(Vector3.Distance(view, cube.camera.Owner.Position) > 5);
        player.Tap("Canvas/Reset");
        player.Expect(Vector3.Distance(cube.camera.Owner.Position, new(0, 0, -15)) < 0.01f);
    }
}
