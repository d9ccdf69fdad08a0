/*
 * Feeds accelerometer readings and touches to the tilt components and checks the resulting speeds,
 * vibrations and pictures. Tilt only stores a reading, so each test steps afterwards to let the
 * components see it. The balls have no gravity of their own, which leaves the push or the jolt as
 * the sole source of speed.
 */
namespace Pacifolium.Tests.Recognition;

public sealed class TiltTests : FingerTest
{
    /// <summary>
    /// After 0.1 s the speed is 7 times the reading: 0.13 gives 0.91 and -0.4 gives -2.8. The axes
    /// open the dead zone together: 0.15 beside 0.1 does nothing, while 0.13 beside 0.16 pushes.
    /// </summary>
    [Theory]
    [InlineData(0.15f, 0.1f, false, 0, 0)]
    [InlineData(0.13f, 0.16f, false, 0.91f, 1.12f)]
    [InlineData(0.2f, -0.4f, false, 1.4f, -2.8f)]
    [InlineData(0.2f, -0.4f, true, 1.4f, 0)]
    public void ATiltPastTheDeadZonePushesTheBalls(float x, float y, bool xOnly, float speedX, float speedY)
    {
        var ball = WeightlessBall();
        new SceneObject().Add(new Accelerometro { palle = [ball.Owner], xAxisOnly = xOnly });
        new SceneObject().Add(new AccelerometroGravita { modificatoreGravita = 10 });
        Tilt(x, y);
        Run(0.1f);
        Assert.InRange(Vector2.Distance(new(speedX, speedY), ball.Velocity), 0, 0.01f);
        // Gravity follows the raw reading in every row, with neither the dead zone nor xAxisOnly
        // applied, and its z is 0 although the reading's is -1.
        Assert.Equal(new Vector3(x, y, 0) * 10, Physics3D.Gravity);
    }

    // The filter moves 1/60 of the way to each reading, and a frame whose reading is 2 g or more away from it shakes.
    [Theory]
    [InlineData(2, 0)]
    [InlineData(2.1f, 1)]
    public void AJoltThrowsTheBallsAndVibrates(float jolt, int shakes)
    {
        var ball = WeightlessBall();
        // With no tilt push, the speed below comes from the shake alone.
        new SceneObject().Add(new Accelerometro { palle = [ball.Owner], potenzaInclinazione = 0 });
        Step();
        Tilt(jolt, 0);
        Step();
        // The filter moves before the comparison: a jolt of 2 leaves 2 x 59/60 = 1.97 and no
        // shake, 2.1 leaves 2.065 and one shake of speed 100.
        Assert.Equal(100 * shakes, ball.Velocity.Length(), 0.01f);
        Assert.Equal(shakes, Vibrations);
    }

    [Fact]
    public void AHeldJoltShakesUntilTheFilterCatchesUp()
    {
        // 2.5 x (59/60)^n stays at 2 or more for n up to 13.
        new SceneObject().Add(new Accelerometro { palle = [WeightlessBall().Owner], potenzaInclinazione = 0 });
        Step();
        Tilt(2.5f, 0);
        Run(1);
        // Counted from n = 1: the 13th frame still differs by 2.009, the 14th by 1.976.
        Assert.Equal(13, Vibrations);
    }

    [Fact]
    public void TouchesFadeThroughThePicturesWithAPauseBetween()
    {
        Sprite[] pictures = [Sprite.White.Sized(1), Sprite.White.Sized(2)];
        var (front, back) = (new SceneObject().Add<SpriteRenderer>(), new SceneObject().Add<SpriteRenderer>());
        var reader = new AccelerometroValore { listaSprite = pictures, forward = front, backward = back, velocitaTransizione = 20 };
        (reader.rotazioneScript, reader.startVelocity, reader.velocitaLerp) = (front.Owner.Add<Rotazione>(), 10, 100);
        new SceneObject().Add(reader);
        Tilt(0.5f, 0);
        Tap(0, 0);
        Run(0.8f);
        // This tap falls within the pause and must be lost. Had it counted, the front picture
        // would be showing again below.
        Tap(0, 0);
        Run(2);
        // The spin is 10 + 0.5 x 100 = 60, from startVelocity, the tilt and velocitaLerp.
        Assert.Equal((60f, false, pictures[1]), (reader.rotazioneScript.velocita, front.Owner.IsActive, back.Sprite));

        Tap(0, 0);
        Run(1);
        // The index wraps from the last picture to 0, and the two renderers swap roles again.
        Assert.Equal((0, false, pictures[0]), (reader.indiceSprite, back.Owner.IsActive, front.Sprite));
        Assert.InRange(front.Color.A, 0.9f, 1);
    }

    // Each frame the leaving picture fades by dt x speed x (1.1 - its alpha), the coming one by dt x speed x (its alpha + 0.1).
    [Fact]
    public void EachFrameOfTheCrossFadeGoesAtItsOwnPace()
    {
        var (front, back) = (new SceneObject().Add<SpriteRenderer>(), new SceneObject().Add<SpriteRenderer>());
        var reader = new AccelerometroValore
        {
            listaSprite = [Sprite.White, Sprite.White],
            forward = front,
            backward = back,
            velocitaTransizione = 6,
            rotazioneScript = front.Owner.Add<Rotazione>(),
        };
        new SceneObject().Add(reader);
        Tap(0, 0);
        var pace = 6f / 60;
        for (var frame = 0; frame < 20; frame++)
        {
            // Read before the step, because each frame's change depends on the alpha it starts
            // from. At pace 0.1 a leaving alpha of 1 drops to 0.99 and a coming alpha of 0 rises
            // to 0.01, so both start slowly and speed up.
            var (leaving, coming) = (front.Color.A, back.Color.A);
            Step();
            Assert.Equal(leaving + (0 - leaving) * pace * (1.1f - leaving), front.Color.A, 0.0005f);
            Assert.Equal(coming + (1 - coming) * pace * (coming + 0.1f), back.Color.A, 0.0005f);
        }
    }

    private static Body2D WeightlessBall() => new SceneObject().With(new CircleCollider2D()).Add(new Body2D { GravityScale = 0 });
}
