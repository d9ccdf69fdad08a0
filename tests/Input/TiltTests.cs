namespace Pacifolium.Tests;

public sealed class TiltTests : FingerTest
{
    [Theory]
    [InlineData(0.1f, 0.1f, false, 0, 0)]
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
        Assert.Equal(new Vector3(x, y, 0) * 10, Physics3D.Gravity);
    }

    [Fact]
    public void AJoltThrowsTheBallsAndVibrates()
    {
        var ball = WeightlessBall();
        new SceneObject().Add(new Accelerometro { palle = [ball.Owner], potenzaShake = 8, potenzaInclinazione = 0 });
        Step();
        Tilt(2.5f, 0);
        Step();
        Assert.Equal(8, ball.Velocity.Length(), 0.01f);
        Assert.Equal(1, Vibrations);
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
        Tap(0, 0);
        Run(2);
        Assert.Equal((60f, false, pictures[1]), (reader.rotazioneScript.velocita, front.Owner.IsActive, back.Sprite));

        Tap(0, 0);
        Run(1);
        Assert.Equal((0, false, pictures[0]), (reader.indiceSprite, back.Owner.IsActive, front.Sprite));
        Assert.InRange(front.Color.A, 0.9f, 1);
    }

    private static Body2D WeightlessBall() => new SceneObject().With(new CircleCollider2D()).Add(new Body2D { GravityScale = 0 });
}
