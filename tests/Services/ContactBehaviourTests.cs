namespace Pacifolium.Tests.Services;

public sealed class ContactBehaviourTests : FingerTest
{
    [Fact]
    public void AShakeFiresEachStrongFrameAndEndsOnceInRealTime()
    {
        HearAll(new SceneObject().Add<ShakeTrigger>());
        new SceneObject().Add<SlowmoToggler>().Slowmo(true);
        Run(1);
        foreach (var x in new[] { 1.9f, 3, -3, 0 })
        {
            Tilt(x, 0);
            Step();
        }

        Run(0.6f);
        Expect("callbackShake callbackShake");
        Run(0.15f);
        Expect("callbackFineShake");
        Run(1);
        Expect("");
    }

    [Theory]
    [InlineData(1.5f, false, 0, 0)]
    [InlineData(3, false, 0.6f, 1)]
    [InlineData(4, true, 0.8f, 0)]
    public void AnImpactAboveTheThresholdSoundsByItsSpeed(float speed, bool isQuiet, float volume, int vibrations)
    {
        new SceneObject().Add<BoxCollider3D>();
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
        var ball = Ball(1);
        ball.Owner.Tagged("Marble").Add(new LimitSpeed { rigid = ball, maxSpeed = 3 });
        Run(1.4f);
        Assert.Equal(1, ball.Position.Y, 0.05f);
        Run(2);
        Expect("in:Marble out:Marble");
        Assert.False(wall.IsEnabled);
        Assert.Equal(-3.4f, ball.Velocity.Y, 0.01f);
    }

    [Fact]
    public void ShakingReplacesVelocitiesAndSkipsObjectsWithoutABody()
    {
        var ball = Ball(0);
        ball.Velocity = new(0, 0, 50);
        var shake = new SceneObject().Add<Shake>();
        shake.SetRigidbody([shake.Owner, ball.Owner]);
        shake.Scuoti();
        Assert.Equal(0, ball.Velocity.Z);
        Assert.InRange(ball.Velocity.Length(), 0.01f, 14.2f);
    }

    private static Body3D Ball(float y) => new SceneObject().At(0, y).With(new SphereCollider3D()).Add<Body3D>();
}
