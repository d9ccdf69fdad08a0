/*
 * Presses and kneads a soft ball, then checks that its mesh returns to round after the finger
 * lifts.
 */
namespace Pacifolium.Tour;

internal sealed class StressBallPlay() : ToyPlay("STRESSBALL")
{
    protected override void Script(Player player)
    {
        var ball = player.Find<MeshDeformer>().Owner;
        var mesh = ball.Require<MeshRenderer>().Mesh!;
        var radius = ball.Require<SphereCollider3D>().Radius;
        // Depth of the deepest dent, from the vertex nearest the centre: a radius of 2 with that
        // vertex at 1.4 gives 0.6. The positions are read afresh on each call.
        float Dent() => radius - mesh.Positions.Min(point => point.Length());

        player.Press((850, 1170));
        player.Wait(0.8f);
        player.Snap("dented", tile: true, around: (540, 915), side: 1130);
        player.Expect(Dent() > 0.5f, "a press dents it");
        player.MoveTo((480, 900), 0.5f);
        player.Wait(0.3f);
        player.Snap("kneaded");
        player.Release();
        player.Wait(0.25f);
        player.Snap("rebound");
        player.Wait(3);
        player.Expect(Dent() < 0.02f, "it springs back");
        player.ExpectSound();
    }
}
