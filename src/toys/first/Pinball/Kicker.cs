namespace Pacifolium.FirstToys;

/// <summary>Throws off a ball that touches its collider, however gently, and flashes a lamp.</summary>
public sealed class Kicker : Component
{
    // No two kicks are alike, or a ball could bounce between two kickers for ever.
    private const float ScatterDegrees = 7;
    private const float FlashSeconds = 0.45f;

    public (float Least, float Most) Speed = (9, 13);
    public SpriteRenderer Lamp = null!;

    protected override void ContactBegan(Contact2D contact)
    {
        if (contact.Body is not { } ball)
            return;
        var away = Vector2.AtAngle((-contact.Normal).Heading + Rng.Range(-ScatterDegrees, ScatterDegrees));
        ball.Velocity += away * MathF.Max(0, Rng.Range(Speed.Least, Speed.Most) - Vector2.Dot(ball.Velocity, away));
        Lamp.Color = Lamp.Color.WithAlpha(1);
        Lamp.Owner.CancelTweens();
        Lamp.Owner.TweenAlpha(0, FlashSeconds).Eased(Ease.OutQuad);
    }
}
