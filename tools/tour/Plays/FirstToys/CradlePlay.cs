/*
 * Swings one ball of the cradle, then two, and last drags a ball hard across the others, checking
 * that as many fly out as fall in and that the order holds.
 */
namespace Pacifolium.Tour;

internal sealed class CradlePlay() : ToyPlay("NEWTON")
{
    protected override void Script(Player player)
    {
        var balls = player.Find<ImpactRow2D>().Balls.Select(ball => ball.Owner).ToArray();
        // Swing measures from these places, so they must be read before the first pull; left is
        // negative.
        var rest = balls.Select(ball => ball.Position.X).ToArray();
        float Swing(int i) => balls[i].Position.X - rest[i];

        player.DragBy(balls[0], -220, 50, lift: false);
        player.Wait(0.5f);
        var shadows = player.FindAll<OmbraCradle>().ToDictionary(shadow => shadow.parent, shadow => shadow.sprite);
        player.Expect(shadows[balls[0]].Color.A < shadows[balls[4]].Color.A - 0.05f, "a lifted ball's shadow fades");
        player.Snap("lifted", tile: true, around: (540, 820));
        player.Release();
        player.WaitUntil(() => Swing(4) > 1, 2);
        player.Expect(MathF.Abs(Swing(3)) < 0.15f, "one ball sends one");
        player.Wait(20);
        player.Forget();
        player.WaitUntil(() => Swing(4) > 0.5f, 3);
        player.Wait(2);
        player.ExpectSound();

        player.Hold(balls[2], 6);
        // Ball 0 hangs to the left of ball 1 and is pushed along, so two balls are lifted. Balls 3
        // and 4 must then fly out while ball 2 stays nearly still.
        player.DragBy(balls[1], -220, 50, lift: false);
        player.Wait(1.5f);
        player.Release();
        player.WaitUntil(() => Swing(3) > 1, 2);
        player.Snap("two");
        player.Expect(Swing(4) > 0.9f && MathF.Abs(Swing(2)) < 0.25f, "two balls send two");

        player.WaitUntil(() => Swing(0) < -1, 3);
        player.Press(balls[0]);
        player.MoveTo((1070, 1700), 0.2f);
        player.Wait(1);
        player.Release();
        player.Wait(2);
        // Sorting by position must give back the same sequence, so no ball has passed through
        // another.
        player.Expect(balls.OrderBy(ball => ball.Position.X).SequenceEqual(balls), "a hard pull keeps the order");
    }
}
