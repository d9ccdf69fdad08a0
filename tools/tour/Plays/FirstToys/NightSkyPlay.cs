/*
 * Moves the sky by finger and then by tilt, checking the view, the trails and the return to rest.
 */
namespace Pacifolium.Tour;

internal sealed class NightSkyPlay() : ToyPlay("STELLE")
{
    protected override void Script(Player player)
    {
        var camera = Camera.Main!.Owner;
        player.Wait(1);
        // Kept as the reference for both later angle checks, so it must be read before the tilt.
        var gaze = camera.Forward;
        player.Expect(gaze.Y is > 0.15f and < 0.35f, "the view settles a little above the horizon");

        player.Drag((560, 1000), (470, 1220), seconds: 0.5f);
        player.Snap("trails", tile: true, around: (540, 1090));
        player.Expect(player.Find("World").Forward.X < -0.05f, "the scenery follows the finger");
        player.ExpectSound();

        player.Wait(2);
        // The largest dot product picks the trail lying furthest along the line of sight.
        var trail = player.FindAll<Trail>().MaxBy(each => Vector3.Dot(each.Owner.Position, gaze))!;
        player.Tilt(1, 0, 1);
        player.Snap("tilted");
        player.Expect(Vector3.Angle(gaze, camera.Forward) > 40);
        // Measures the angle between the first and last points as seen from the origin.
        player.Expect(Vector3.Angle(trail.Points[0], trail.Points[^1]) > 30, "a tilt draws trails too");
        player.Tilt(0, -1, 1);
        player.Tilt(0, 0, 2);
        player.Expect(Vector3.Angle(gaze, camera.Forward) < 3, "and comes back when the phone lies flat");
    }
}
