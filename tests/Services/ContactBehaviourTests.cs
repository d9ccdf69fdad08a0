/*
 * Puts contact, shake and speed behaviours on bare scene objects, steps the runtime, and checks
 * the callbacks heard, the sound channel, the vibrations and the bodies' velocities. Expect
 * compares what was heard since the last Expect, so the order of these calls matters. Where a real
 * collision would blur a limit, a test calls the behaviour directly with exact numbers.
 */
using Pacifolium.Services;

namespace Pacifolium.Tests.Services;

public sealed class ContactBehaviourTests : FingerTest
{
    /// <summary>
    /// Slowed and stopped game time must give the same result, since the end of a shake is timed in
    /// real time.
    /// </summary>
    [Theory]
    [InlineData(0.25f)]
    [InlineData(0)]
    public void AShakeFiresEachStrongFrameAndEndsOnceInRealTime(float timeScale)
    {
        HearAll(new SceneObject().Add<ShakeTrigger>());
        Time.Scale = timeScale;
        Run(1);
        // Only 3 and -3 are strong enough to fire; 1.9 stays under 2, and the return to 0 is no
        // shake.
        foreach (var x in new[] { 1.9f, 3, -3, 0 })
        {
            Tilt(x, 0);
            Step();
        }

        // About 0.62 s after the last strong frame the shake still counts as going on; by 0.77 s
        // it has ended.
        Run(0.6f);
        Expect("callbackShake callbackShake");
        Run(0.15f);
        Expect("callbackFineShake");
        Run(1);
        Expect("");
    }

    // A held jolt of 2.1 g: the filter closes 1/60 of the gap a frame, so the gap stays at 2 g or more for two frames.
    [Fact]
    public void AHeldJoltCountsUntilTheFilterHasCaughtUpTo2G()
    {
        HearAll(new SceneObject().Add<ShakeTrigger>(), nameof(ShakeTrigger.callbackFineShake));
        Run(1);
        Tilt(2.1f, 0);
        // After each frame's step of the filter the gap is 2.065, 2.030 and then 1.997, so the
        // last three frames are silent.
        Step(5);
        Expect("callbackShake callbackShake");
    }

    /// <summary>
    /// The volume is the speed over 5, so 3 gives 0.6 and 4 gives 0.8. A speed of 1.5 is under the
    /// threshold of 2.
    /// </summary>
    [Theory]
    [InlineData(1.5f, false, 0, 0)]
    [InlineData(3, false, 0.6f, 1)]
    [InlineData(4, true, 0.8f, 0)]
    public void AnImpactAboveTheThresholdSoundsByItsSpeed(float speed, bool isQuiet, float volume, int vibrations)
    {
        new SceneObject().Add<BoxCollider3D>();
        // Without gravity the ball arrives at just the speed it was given.
        var ball = Ball(1.5f);
        (ball.UsesGravity, ball.Velocity) = (false, new(0, -speed, 0));
        ball.Owner.Add(new Rumore3D { suoni = [Sounds.Pop], sogliaRumore = 2, noVibrazione = isQuiet });
        Run(1);
        Assert.Equal(volume, Channel.Clip is null ? 0 : Channel.Volume, 0.01f);
        Assert.Equal(vibrations, Vibrations);
    }

    [Fact]
    public void ATimedFloorOpensAndReportsWhatFallsThroughAtItsSpeedLimit()
    {
        var (floor, wall) = (new SceneObject().Add<BoxCollider3D>(), new SceneObject().At(5, 0).Add<BoxCollider3D>());
        floor.Owner.Add(new SetTimeWall { platfromCollider = floor, wallColliders = [wall] });
        floor.Owner.Add(new GravitySetter { vettoreGravita = new(0, -20, 0) });
        var trigger = floor.Owner.Add<TriggerCallback>();
        trigger.callbackEnter.Add(tag => Hear($"in:{tag}"));
        trigger.callbackExit.Add(tag => Hear($"out:{tag}"));
        // Stays are kept apart because their number depends on the frames spent inside.
        var stays = new List<string>();
        trigger.callbackStay.Add(stays.Add);
        var ball = Ball(1);
        ball.Owner.Tagged("Marble").Add(new LimitSpeed { rigid = ball, maxSpeed = 3 });
        // The floor still holds at this point, so the ball rests on it at 1. It opens during the
        // next two seconds.
        Run(1.4f);
        Assert.Equal(1, ball.Position.Y, 0.05f);
        Run(2);
        Expect("in:Marble out:Marble");
        Assert.NotEmpty(stays);
        Assert.All(stays, tag => Assert.Equal("Marble", tag));
        Assert.False(wall.IsEnabled);
        // The speed is cut to 3 and gravity then adds to it: 20 * 0.02 s = 0.4.
        Assert.Equal(-3.4f, ball.Velocity.Y, 0.01f);
    }

    [Fact]
    public void ShakingReplacesVelocitiesAndSkipsObjectsWithoutABody()
    {
        var ball = Ball(0);
        ball.Velocity = new(0, 0, 50);
        var shake = new SceneObject().Add<Shake>();
        // The first object has no body and must be passed over without an error.
        shake.SetRigidbody([shake.Owner, ball.Owner]);
        shake.Scuoti();
        // The old 50 is gone, so the velocity is replaced, not added to.
        Assert.Equal(0, ball.Velocity.Z);
        // With up to 10 on each of two axes the length is at most the root of 200, about 14.14.
        Assert.InRange(ball.Velocity.Length(), 0.01f, 14.2f);
    }

    [Fact]
    public void ShakenBodiesGetUpTo10OnEachAxisOfTheScreenPlane()
    {
        var ball = Ball(0);
        var shake = new SceneObject().Add(new Shake { rigid = [ball] });
        var speeds = new List<Vector3>();
        // An even draw from -10 to 10 lands in a given outer tenth of a side one time in 20, so
        // 300 draws miss it with a chance of about 2 in 10 million.
        for (var i = 0; i < 300; i++)
        {
            shake.Scuoti();
            speeds.Add(ball.Velocity);
        }

        Assert.All(speeds, speed => Assert.True(speed is { X: >= -10 and <= 10, Y: >= -10 and <= 10, Z: 0 }, $"{speed}"));
        Assert.InRange(speeds.Min(speed => speed.X), -10, -9);
        Assert.InRange(speeds.Max(speed => speed.X), 9, 10);
        Assert.InRange(speeds.Min(speed => speed.Y), -10, -9);
        Assert.InRange(speeds.Max(speed => speed.Y), 9, 10);
    }

    /// <summary>
    /// The direction (3, 0, 4) has length 5, so 300 along it is cut to (120, 0, 160). Exactly 200
    /// and anything slower pass unchanged.
    /// </summary>
    [Theory]
    [InlineData(300, 200)]
    [InlineData(200, 200)]
    [InlineData(150, 150)]
    public void TheDefaultCapHoldsABodyTo200AlongItsDirection(float speed, float capped)
    {
        var ball = Ball(0);
        (ball.UsesGravity, ball.Velocity) = (false, new Vector3(3, 0, 4).Normalized * speed);
        ball.Owner.Add(new LimitSpeed { rigid = ball });
        Step(2);
        Assert.Equal(0, Vector3.Distance(new Vector3(3, 0, 4).Normalized * capped, ball.Velocity), 0.01f);
    }

    /// <summary>
    /// The threshold itself is silent, and 2.01 already sounds at 2.01 / 5 = 0.402. A speed of 10
    /// would give 2 and is held to 1.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(2.01f, 0.402f)]
    [InlineData(4, 0.8f)]
    [InlineData(10, 1)]
    public void OnlyAnImpactAboveTheThresholdSoundsAtItsSpeedOverFive(float speed, float volume)
    {
        var knock = new SceneObject().Add(new Knock { suoni = [Sounds.Pop], sogliaRumore = 2 });
        // The contact is made by hand, so that the speed is exact to the hundredth.
        knock.Hit(new(new SceneObject().Add<BoxCollider3D>(), default, Vector3.Up, Vector3.Up * speed, speed));
        Assert.Equal(volume, Channel.Clip is null ? 0 : Channel.Volume, 0.001f);
        Assert.Equal(volume == 0 ? 0 : 1, Vibrations);
    }

    [Fact]
    public void AnImpactSoundVibratesUnlessToldOtherwise()
    {
        var ball = Ball(1.5f);
        new SceneObject().Add<BoxCollider3D>();
        (ball.UsesGravity, ball.Velocity) = (false, new(0, -3, 0));
        // Only the sounds are set, so the vibration here comes from the defaults.
        ball.Owner.Add(new SuonoOnCollision { suoni = [Sounds.Pop] });
        Run(1);
        Assert.Equal(1, Vibrations);
    }

    [Fact]
    public void SlowMotionIsAQuarterSpeed()
    {
        var toggler = new SceneObject().Add<SlowmoToggler>();
        toggler.Slowmo(true);
        Assert.Equal(0.25f, Time.Scale);
        toggler.Slowmo(false);
        Assert.Equal(1, Time.Scale);
    }

    private static Body3D Ball(float y) => new SceneObject().At(0, y).With(new SphereCollider3D()).Add<Body3D>();

    private sealed class Knock : ImpactSound
    {
        protected override long Vibration => 3;

        /// <summary>
        /// Opens the protected contact handler to the test, so no physics step is needed.
        /// </summary>
        public void Hit(Contact3D contact) => ContactBegan(contact);
    }
}
