/*
 * Grabs a random ball of the cradle 100 times, yanks it twice to the left or right edge of the
 * screen, lets go, and checks after a second that the balls keep their order.
 */
using Pacifolium.App;

namespace Pacifolium.Tests;

public class CradleTests : RuntimeTest
{
    [Fact]
    public void NoYankTanglesTheBalls()
    {
        StartGame(new AppOptions { Toy = "NEWTON" });
        Run(0.5f);
        var balls = Camera.Main.Owner.Root.GetBelow<ImpactRow2D>()!.Balls.Select(ball => ball.Owner).ToArray();
        var random = new Random(1);
        for (var yank = 0; yank < 100; yank++)
        {
            Runtime.Feed.FingerDown(0, Camera.Main.WorldToScreen(balls[random.Next(balls.Length)].Position).XY);
            Step(2);
            for (var pull = 0; pull < 2; pull++)
            {
                Runtime.Feed.FingerMove(0, new(random.Next(2) * 1079, random.Next(1900)));
                Step(random.Next(5, 50));
            }

            Runtime.Feed.FingerUp(0);
            Run(1);
            // OrderBy is stable, so balls at equal X keep their order and pass.
            Assert.Equal(balls, balls.OrderBy(ball => ball.Position.X));
        }
    }
}
