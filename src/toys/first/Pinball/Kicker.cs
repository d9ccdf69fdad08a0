namespace Pacifolium.FirstToys;

/// <summary>Throws off a ball that touches its collider, however gently, and flashes a lamp.</summary>
public sealed class Kicker : Component
{
    // A kick is never quite straight, so that no ball bounces on one spot for ever.
    private const float ScatterDegrees = 7;
    private const float FlashSeconds = 0.45f;

    public float Speed = 10;
    public SpriteRenderer Lamp = null!;

    protected override void ContactBegan(Contact2D contact)
    {
        if (contact.Body is not { } ball)
            return;
        var away = Vector2.AtAngle((-contact.Normal).Heading + Rng.Range(-ScatterDegrees, ScatterDegrees));
        ball.Velocity += away * MathF.Max(0, Speed - Vector2.Dot(ball.Velocity, away));
        Lamp.Color = Lamp.Color.WithAlpha(1);
        Lamp.Owner.CancelTweens();
        Lamp.Owner.TweenAlpha(0, FlashSeconds).Eased(Ease.OutQuad);
    }
}
