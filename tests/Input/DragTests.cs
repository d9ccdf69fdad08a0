/*
 * Plays finger input against the components that drag bodies by springs, pick and throw them, or
 * move an object directly. FingerTest supplies the camera and the calls that feed one event and
 * step one frame; a test then runs simulated time and compares where the body ended. Both
 * gravities are zeroed first, so a resting body moves only if a drag moves it, and the test about
 * weight sets gravity itself. Several tests also read UsesGravity or the drag values, which change
 * while a body is held and must come back.
 */
using Pacifolium.TouchInput;

namespace Pacifolium.Tests.Recognition;

public sealed class DragTests : FingerTest
{
    public DragTests() => (Physics2D.Gravity, Physics3D.Gravity) = (default, default);

    [Theory]
    [InlineData(typeof(MultiDragRigidbody2D))]
    [InlineData(typeof(MultiDragRigidbody2DNuovo))]
    [InlineData(typeof(MultiDragRigidbody3D))]
    public void TwoFingersDragTwoBodiesAndAThirdGrabsNothing(Type kind)
    {
        var isSolid = kind == typeof(MultiDragRigidbody3D);
        SpringDrag drag = isSolid ? new MultiDragRigidbody3D { layerMask = LayerMask.Of(5), frequency = 60, dampingRatio = 8 }
            : kind == typeof(MultiDragRigidbody2D) ? new MultiDragRigidbody2D { layerMask = 37 }
            : new MultiDragRigidbody2DNuovo { layerMask = LayerMask.Of(5) };
        (drag.linearDrag, drag.centerOfMass) = (5, true);
        new SceneObject().Add(drag);
        var balls = Enumerable.Range(0, 3).Select(i => Ball(i * 3 - 3, isSolid).OnLayer(5)).ToArray();
        for (var finger = 0; finger < 3; finger++)
        {
            // The press lands 0.3 to the right of the ball's centre, and the move goes to the
            // ball's own x. With centerOfMass set, the centre has to arrive under the finger.
            Down(finger * 3 - 2.7f, 0, finger);
            Move(finger * 3 - 3, 4, finger);
        }

        Run(2);
        Assert.InRange(Vector2.Distance(new(-3, 4), balls[0].Position.XY), 0, 0.3f);
        Assert.InRange(Vector2.Distance(new(0, 4), balls[1].Position.XY), 0, 0.3f);
        // Exactly 0, not nearly: the third finger pressed a ball on the right layer, yet no spring
        // took it.
        Assert.Equal(0, balls[2].Position.Y);

        // One held body vanishes under its finger, and the releases after it must still work. The
        // tap at (-3, -4) then hits empty space, so a spring still tied to the first ball would
        // pull it down from 4.
        balls[1].Destroy();
        Step(2);
        Up(1);
        Up(0);
        Tap(-3, -4);
        Run(0.5f);
        Assert.InRange(balls[0].Position.Y, 3.5f, 4.5f);
        // A new body's drag is 0 and the grab used 5, so 0 here means that the release restored
        // the old value.
        Assert.Equal(0, isSolid ? balls[0].Require<Body3D>().Drag : balls[0].Require<Body2D>().Drag);
    }

    [Fact]
    public void ABodyHangsFromTheGrabbedPointAndGetsItsDragBackFromTheLastFinger()
    {
        Physics2D.Gravity = Physics2D.DefaultGravity;
        new SceneObject().Add(new MultiDragRigidbody2DNuovo { layerMask = LayerMask.All, frequency = 5 });
        var plank = new SceneObject().Scaled(4, 0.5f).With(new BoxCollider2D()).Add(new Body2D { Drag = 0.3f });
        Down(1.8f, 0);
        Down(-1.8f, 0, finger: 1);
        Up(0);
        Run(6);
        // The first finger is gone but the second still holds the plank, so the held drag of 1
        // must stay.
        Assert.Equal(1, plank.Drag);
        // The plank hangs upright from a point 1.8 off its centre, on a spring 0.2 long: 1.8 + 0.2
        // puts the centre 2 below the finger.
        Assert.InRange(Vector2.Distance(new(-1.8f, -2), plank.Position), 0, 0.3f);
        Up(1);
        Step();
        // The second finger grabbed when the drag was already 1. Had it saved that as the body's
        // own value, 1 would come back here instead of 0.3.
        Assert.Equal(0.3f, plank.Drag);
    }

    [Theory]
    [InlineData("lift")]
    [InlineData("cancel layer")]
    [InlineData("two fingers lift together")]
    public void APickedBodyGlidesAfterTheFingerAndIsThrownAtACappedSpeed(string ending)
    {
        var drag = new DragRigidbody3D { velocitaLerp = 0.3f, potenzaThrow = 50, maxThrowSpeed = 7, canCancel = true };
        drag.layerMask = LayerMask.Of(0);
        new SceneObject().Add(drag).layerMaskCancel = LayerMask.Of(6);
        new SceneObject().At(5, 3, 5).OnLayer(6).Add<BoxCollider3D>();
        var body = Ball(0, isSolid: true).Require<Body3D>();
        Down(0, 0);
        Move(0, 3);
        Run(1);
        Assert.False(body.UsesGravity);
        Assert.Equal(3, body.Position.Y, 0.05f);

        // The finger jumps four units and the body lags behind, so the release in the next frame
        // throws it to the right. The cancel box is centred at x = 5, which only the "cancel
        // layer" ending touches.
        Move(4, 3);
        if (ending == "two fingers lift together")
        {
            Down(0, -5, finger: 1);
            // Goes to the feed without a step, so the Up() below lifts finger 0 in the same frame.
            Runtime.Feed.FingerUp(1);
        }

        if (ending == "cancel layer")
            Move(5, 3);
        else
            Up();
        Step();
        Assert.True(body.UsesGravity);
        Assert.Equal(7, body.Velocity.X, 0.05f);
    }

    /// <summary>
    /// The camera stands at z = -10, so depth 5 is 15 units away and depth 11 is 21, past the reach
    /// of 20.
    /// </summary>
    [Theory]
    [InlineData(5, true)]
    [InlineData(11, false)]
    public void TheSolidSpringReachesTwentyUnitsFromTheCamera(float depth, bool isGrabbed)
    {
        new SceneObject().Add(new MultiDragRigidbody3D { layerMask = LayerMask.All, frequency = 60, dampingRatio = 8 });
        var ball = new SceneObject().At(0, 0, depth).With(new SphereCollider3D()).Add(new Body3D());
        Down(0, 0);
        Move(0, 3);
        Run(1);
        Assert.Equal(isGrabbed, ball.Position.Y > 1);
    }

    /// <summary>
    /// Measured from the camera at z = -10, the bodies are 90 and 105 units away. A picked body
    /// loses UsesGravity at once, so one step is enough to tell.
    /// </summary>
    [Theory]
    [InlineData(80, true)]
    [InlineData(95, false)]
    public void APickReachesAHundredUnitsFromTheCamera(float depth, bool isPicked)
    {
        new SceneObject().Add(new DragRigidbody3D { velocitaLerp = 0.3f, layerMask = LayerMask.All });
        var body = new SceneObject().At(0, 0, depth).With(new SphereCollider3D()).Add(new Body3D());
        Down(0, 0);
        Step();
        Assert.Equal(!isPicked, body.UsesGravity);
    }

    // With the default spring, a grab hangs the body at the camera's distance from the object, not from the hit point.
    [Fact]
    public void AGrabSetsTheSpringAndTheHeldDrags()
    {
        var drag = new SceneObject().Add(new MultiDragRigidbody3D { layerMask = LayerMask.All });
        var cube = new SceneObject().With(new BoxCollider3D()).Add(new Body3D { UsesGravity = false });
        var flat = new SceneObject().At(5, 0).With(new CircleCollider2D()).Add(new Body2D());
        new SceneObject().Add(new MultiDragRigidbody2DNuovo { layerMask = LayerMask.All });
        Down(0, 0);
        Down(5, 0, finger: 1);
        Step();

        // Finger 0 holds the cube through Dragger1 and finger 1 the disc through Dragger2, each a
        // child of its own component's owner.
        var spring = drag.Owner.Require("Dragger1").Require<SpringJoint3D>();
        Assert.Equal((0.2f, 0.2f, 1f, 1.8f), (spring.MinDistance, spring.MaxDistance, spring.Damping, spring.Stiffness));
        Assert.Equal((1f, 5f), (cube.Drag, cube.AngularDrag));
        var flatSpring = Scenes.Find<MultiDragRigidbody2DNuovo>()!.Owner.Require("Dragger2").Require<SpringJoint2D>();
        Assert.Equal((0.2f, 1f, 1.8f), (flatSpring.Distance, flatSpring.DampingRatio, flatSpring.Frequency));
        Assert.Equal(0, Vector3.Distance(View.ScreenRay(Pixels(0, 0)).At(10), drag.Owner.Require("Dragger1").Position), 0.001f);
    }

    [Fact]
    public void AFingerThatLandsOnTheCancelLayerPicksNothing()
    {
        var drag = new DragRigidbody3D { velocitaLerp = 0.3f, potenzaThrow = 50, maxThrowSpeed = 7, canCancel = true };
        (drag.layerMask, drag.layerMaskCancel) = (LayerMask.Of(0), LayerMask.Of(6));
        new SceneObject().Add(drag);
        // The box stands between the camera and the ball, so the finger meets the cancel layer
        // first.
        new SceneObject().At(0, 0, -2).OnLayer(6).Add<BoxCollider3D>();
        var body = Ball(0, isSolid: true).Require<Body3D>();
        Down(0, 0);
        Move(0, 3);
        Run(0.5f);
        Assert.True(body.UsesGravity);
        Assert.InRange(body.Position.Y, -100, 0.01f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADirectDragKeepsItsGripAndGlidesOnButATapMovesNothing(bool isSolid)
    {
        var thing = new SceneObject().At(2, 2, 1).With(isSolid ? new BoxCollider3D() : new BoxCollider2D());
        thing.Add(new Drag_Dremm { SmoothTime = 0.5f });
        Down(2.25f, 2);
        Step();
        Up();
        Run(1);
        Assert.InRange(Vector3.Distance(new(2, 2, 1), thing.Position), 0, 0.001f);

        // The grip is 0.25 right of the centre and has to stay so: the finger ends at x = 2.25 and
        // the thing at 2, with its z of 1 kept.
        Down(2.25f, 2);
        Move(2.25f, 0);
        Move(2.25f, -0.1f);
        Assert.InRange(Vector3.Distance(new(2, -0.1f, 1), thing.Position), 0, 0.001f);
        Up();
        Run(0.6f);
        var rest = thing.Position;
        Run(1);
        // The glide starts from the last move, 0.1 a frame, not from the two-unit jump before it.
        // Slowed frame by frame it covers about one unit, from -0.1 to about -1.1.
        Assert.InRange(rest.Y, -1.5f, -0.7f);
        Assert.Equal(rest, thing.Position);
    }

    [Fact]
    public void ADirectDragGlidesOnlyForItsSmoothTime()
    {
        // 0.06 s is four frames of glide: the last speed, twice more, then slowed by 1/60 and by 2/60.
        var thing = new SceneObject().At(0, 0, 1).With(new BoxCollider3D()).Add(new Drag_Dremm { SmoothTime = 0.06f }).Owner;
        Down(0, 0);
        Move(0.1f, 0);
        Move(0.2f, 0);
        Up();
        Run(1);
        // The slowing compounds, so the fourth frame has both factors: 0.2 + 0.1 x (2 + 0.983 +
        // 0.951) is about 0.593.
        Assert.Equal(0.2f + (0.1f * (2 + (59f / 60) + (59f / 60 * 58 / 60))), thing.Position.X, 0.01f);
    }

    /// <summary>
    /// With hands back the object where Add would hand back the component, so callers can go on to
    /// OnLayer or Require.
    /// </summary>
    private static SceneObject Ball(float x, bool isSolid) => isSolid
        ? new SceneObject().At(x, 0).With(new SphereCollider3D()).With(new Body3D())
        : new SceneObject().At(x, 0).With(new CircleCollider2D()).With(new Body2D());
}
