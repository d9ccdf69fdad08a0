/*
 * Plays two-dimensional joints through long scenes and checks where the bodies end up: a
 * motor-driven hinge batting balls, a spring dragging a ball, and a row of pendulums. Every test
 * builds its scene first and then alternates changes with Run or Step, so a joint has time to
 * reach its pose before the next change or check.
 */
namespace Pacifolium.Tests;

public sealed class Joint2DTests : FlatTest
{
    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void AFlipperKeepsItsLimitsAndNoFastBallPassesThrough(int side)
    {
        var flipper = new SceneObject().Scaled(side, 1).Add(new Body2D { Mass = 5 });
        flipper.Owner.Add(new CapsuleCollider2D { Size = new(2, 0.3f), Center = new(0.9f, 0) });
        var hinge = flipper.Owner.Add(new HingeJoint2D { Limits = (-25, 25) });
        for (var shot = 0; shot < 30; shot++)
        {
            // Returns the flipper to its rest limit before the next shot. The sign follows side:
            // for -1 the motor turns at +900 and the angle must settle at 25 instead of -25.
            hinge.Motor = new(-900 * side);
            Run(0.3f);
            Assert.Equal(-25 * side, hinge.Angle, 3f);
            // Shots land from 0.6 to 1.325 along the arm, so the ball meets it at a different
            // place and moment each time.
            var ball = Ball(side * (0.6f + shot * 0.025f), 2 + shot * 0.03f, 0.2f, bounce: 0.3f);
            (ball.IsFast, ball.Velocity) = (true, new(0, -30));
            hinge.Motor = new(900 * side);
            for (var frame = 0; frame < 12; frame++)
            {
                Step();
                Assert.InRange(hinge.Angle, -30, 30);
            }

            Assert.True(ball.Position.Y > 0, $"Shot {shot} went through.");
            ball.Owner.DestroyNow();
        }
    }

    [Fact]
    public void ASpringDragsASleeperAndGoesSlackWithoutItsOtherEnd()
    {
        Floor();
        var ball = Ball(0, 0.5f);
        ball.Drag = 2;
        var hand = new SceneObject().At(0, 0.5f).Add(new Body2D { IsKinematic = true });
        hand.Owner.Add(new SpringJoint2D { Connected = ball, ConnectedAnchor = Vector2.Zero, Distance = 0.2f, Frequency = 3, DampingRatio = 1 });
        Run(2);
        hand.Owner.At(3, 5);
        Run(2);
        Near(new(3, 5), ball.Position, 0.3f);

        // Switching the ball off and on again must leave the joint able to pull, so it has to end
        // at the hand as before.
        ball.Owner.IsActive = false;
        Step(2);
        ball.Owner.IsActive = true;
        Run(1);
        Near(new(3, 5), ball.Position, 0.3f);

        hand.Owner.Destroy();
        Run(2);
        Assert.Equal(0.5f, ball.Position.Y, 0.03f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void ACradlePassesItsSwingThroughForTwentySeconds(int lifted)
    {
        var balls = Enumerable.Range(0, 5).Select(i => Ball(i, 0)).ToArray();
        for (var i = 0; i < balls.Length; i++)
        {
            // No Connected body is set, so the anchor is a point in the world, four units above
            // the ball.
            balls[i].Owner.Add(new SpringJoint2D { ConnectedAnchor = new(i, 4), Distance = 4, Frequency = 0 });
            // Swings the ball aside on its string: ball 0 starts at about (-2, 0.54), two units
            // left of its rest place.
            if (i < lifted)
                balls[i].Position = new Vector2(i, 4) + Vector2.AtAngle(-120) * 4;
        }

        new SceneObject().Add(new ImpactRow2D { Balls = [.. balls.Select(ball => ball.Owner.Require<CircleCollider2D>())] });
        var ear = balls[lifted].Owner.Add<Listener>();
        Run(20);
        var reach = new float[balls.Length];
        for (var frame = 0; frame < 260; frame++)
        {
            Step();
            for (var i = 0; i < balls.Length; i++)
                reach[i] = MathF.Max(reach[i], MathF.Abs(balls[i].Position.X - i));
        }

        // As many balls must swing at the far end as were lifted. With two lifted, 0, 1, 3 and 4
        // still reach past 1.4 of their first 2 units, while ball 2 stays within 0.2.
        for (var i = 0; i < balls.Length; i++)
            Assert.True(i < lifted || i >= balls.Length - lifted ? reach[i] > 1.4f : reach[i] < 0.2f, string.Join(" ", reach));
        Assert.Contains("began", ear.Heard);
    }
}
