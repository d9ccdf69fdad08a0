/*
 * Checks the contact and trigger callbacks of flat physics: who hears them, how often, and with
 * what data. Listeners on the objects record events while scenes run, and the tests then compare
 * the records with the expected sequence. The last test changes the scene from inside a callback.
 */
namespace Pacifolium.Tests;

public sealed class Contact2DTests : FlatTest
{
    [Fact]
    public void BothSidesHearAnImpactWithItsSpeedFromBeforeTheBounce()
    {
        Physics2D.Gravity = default;
        var floor = Floor().Owner.Add<Listener>();
        var ball = Ball(0, 2, bounce: 0.5f);
        var ear = ball.Owner.Add<Listener>();
        ball.Velocity = new(0, -10);
        Run(1);

        Assert.Equal(["began", "ended"], ear.Heard);
        Assert.Equal(ear.Heard, floor.Heard);
        Assert.Same(floor.Owner, ear.FirstContact.Object);
        // The impact speed is taken before the bounce; with bounce 0.5 the ball leaves at 5.
        Assert.Equal(10, ear.FirstContact.ImpactSpeed, 0.01f);
        Near(Vector2.UnitY, ear.FirstContact.Normal);
        Near(Vector2.Zero, floor.FirstContact.Point);
        Near(new(0, 5), ball.Velocity);
    }

    [Fact]
    public void SlidingAlongAChainIsOneSmoothContact()
    {
        new SceneObject().Add(new EdgeCollider2D { Points = [.. Enumerable.Range(-2, 30).Select(x => new Vector2(x, 0))], Surface = new(0) });
        var crate = Box(0, 0.51f).Owner.Add(new Body2D { Velocity = new(5, 0) });
        var ear = crate.Owner.Add<Listener>();
        Run(2);

        Assert.Equal(["began"], ear.Heard);
        // Two seconds hold 100 physics steps. The crate starts 0.01 above the chain, so the first
        // few pass before contact.
        Assert.InRange(ear.Stays, 95, 99);
        Near(new(5, 0), crate.Velocity);
    }

    [Fact]
    public void AKinematicTriggerMeetsFixedTriggersButFixedOnesIgnoreEachOther()
    {
        var hair = Box(0, 0);
        var finger = Box(5, 0);
        hair.IsTrigger = finger.IsTrigger = true;
        // This solid box overlaps the trigger, but both lack a body, so nothing may be heard.
        Box(0.2f, 0);
        finger.Owner.Add(new Body2D { IsKinematic = true });
        var ear = hair.Owner.Add<Listener>();
        Run(0.1f);
        Assert.Empty(ear.Heard);

        finger.Owner.At(0.5f, 0);
        Run(1);
        finger.Owner.At(5, 0);
        Run(0.1f);
        Assert.Equal(["entered", "exited"], ear.Heard);
        Assert.Equal(50, ear.Stays);
    }

    [Fact]
    public void FastBallsTripThinTriggersAndTheSkinOfABumper()
    {
        Physics2D.Gravity = default;
        var (line, skin) = (Box(3, 0, 0.02f), Box(6, 0, 1.04f));
        line.IsTrigger = skin.IsTrigger = true;
        Box(6, 0);
        var (lineEar, skinEar) = (line.Owner.Add<Listener>(), skin.Owner.Add<Listener>());
        for (var shot = 0; shot < 20; shot++)
        {
            // At speed 40 a ball moves 0.8 per physics step, far more than the 0.02 line. Twenty
            // starts 0.04 apart cover that whole stride, so every alignment is tried.
            var ball = Ball(shot * 0.04f, 0, 0.05f, bounce: 1);
            ball.Velocity = new(40, 0);
            Run(0.4f);
            ball.Owner.DestroyNow();
        }

        // Each ball crosses the line going out and again coming back, giving 40, but enters the
        // skin once at the bounce.
        Assert.Equal(40, lineEar.Heard.Count(what => what == "entered"));
        Assert.Equal(20, skinEar.Heard.Count(what => what == "entered"));
    }

    [Fact]
    public void HandlersMayTeleportCopyAndDestroy()
    {
        var floor = Floor();
        var ball = Ball(0, 1);
        ball.Owner.Add<SpringJoint2D>().Frequency = 0.01f;
        var ear = floor.Owner.Add<Listener>();
        ear.Reaction = () =>
        {
            // The reaction is replaced first, so the copy's landing destroys the floor instead of
            // making another copy.
            ear.Reaction = floor.Owner.DestroyNow;
            var doomed = ball;
            ball = ball.Owner.Copy(position: new(5, 2, 0)).Require<Body2D>();
            doomed.Owner.DestroyNow();
            ball.Position = new(7, 2);
        };
        Run(3);

        Assert.Equal(["began", "began"], ear.Heard);
        Assert.Equal(1, Physics2D.BodyCount);
        // The new position must override the one given to the copy, and the copied spring is too
        // weak to pull it far.
        Assert.Equal(7, ball.Position.X, 0.1f);
        Assert.True(ball.Position.Y < -3);
    }
}
