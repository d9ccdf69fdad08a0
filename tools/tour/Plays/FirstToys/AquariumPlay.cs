/*
 * Feeds one fish and then knocks beside it on either side, checking that it stops for food and
 * flees from a knock.
 */
namespace Pacifolium.Tour;

internal sealed class AquariumPlay() : ToyPlay("ACQUARIO")
{
    protected override void Script(Player player)
    {
        var tank = player.Find<Acquario>();
        var fish = tank.pesci[2];
        player.Drag(tank.ciboScatola, fish.Position.WithY(8), 0.3f, lift: false);
        // Noted before the two seconds of feeding and compared exactly, so the fish may not drift
        // at all.
        var x = fish.Position.X;
        player.Wait(2);
        player.Snap("feeding", tile: true, around: (540, 800));
        player.Expect(tank.ciboParticle.Count > 0 && fish.Position.X == x, "a fish stops under the food");
        player.Release();
        player.Expect(!tank.isFeeding);
        player.ExpectSound();

        // A knock on its left must send it to the right-hand limit; the later one on its right
        // sends it left past -4, before it swims back.
        player.Tap(fish.Position + Vector3.Left);
        player.Wait(0.1f);
        player.Snap("knock");
        player.Expect(tank.isFleeing[2] && fish.LocalScale.X < 0, "it turns away from a knock");
        player.ExpectVibration();
        player.WaitUntil(() => !tank.isFleeing[2], 2);
        player.Wait(0.1f);
        player.Expect(MathF.Abs(fish.Position.X - tank.limiteDx.Position.X) < 0.1f, "and darts to the side");

        player.Tap(fish.Position + Vector3.Right);
        player.WaitUntil(() => fish.Position.X < -4, 4);
        player.WaitUntil(() => fish.Position.X > 0, 15);
    }
}
