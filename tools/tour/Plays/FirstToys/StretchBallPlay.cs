/*
 * Stretches the ball with one finger and then with two, letting go after each and checking that it
 * returns to sleep. ExpectHome runs between the two parts, so the second begins with the ball at
 * rest.
 */
namespace Pacifolium.Tour;

internal sealed class StretchBallPlay() : ToyPlay("STRETCHBALL")
{
    protected override void Script(Player player)
    {
        var toy = player.Find<StretchBall>();
        player.Drag(toy.palla, new Vector3(1.7f, -1.3f, 0), seconds: 0.4f, lift: false);
        player.Snap("tugged", tile: true, around: (600, 880), side: 760);
        player.MoveTo(new Vector3(1.6f, -3.4f, 0), 0.3f);
        player.Snap("pulled");
        // Blend weight 0 shows the one-finger pull; weight 1, checked further down, shows the
        // stretch between two fingers.
        player.Expect(toy.meshPalla.GetBlendWeight(0) > 80 && toy.materiale.Matcap == toy.textureSpaventata, "a pull scares it");
        player.Release();
        player.Wait(0.15f);
        player.Snap("flying");
        player.Expect(toy.isFliyng && toy.pallaContainer.Position.Y > 1, "it flies away from the finger");
        ExpectHome(player, toy);
        player.ExpectSound();

        player.Drag(toy.palla, new Vector3(1.5f, 3, 0), seconds: 0.3f, lift: false);
        // The pointer is still down, so holding this key adds the second finger.
        player.KeyDown(DeskKey.Z);
        player.Wait(0.5f);
        player.Snap("two-fingers");
        player.Expect(toy.meshPalla.GetBlendWeight(1) > 50, "two fingers stretch it between them");
        player.KeyUp(DeskKey.Z);
        player.Release();
        ExpectHome(player, toy);
    }

    private static void ExpectHome(Player player, StretchBall toy)
    {
        // Waits for the flight to end before allowing two seconds to settle; a fixed wait alone
        // could start while the ball is still flying.
        player.WaitUntil(() => !toy.isFliyng, timeout: 4);
        player.Wait(2);
        player.Expect(toy.pallaContainer.Position.Length() < 0.1f && toy.materiale.Matcap == toy.textureDorme, "it sleeps at home");
    }
}
