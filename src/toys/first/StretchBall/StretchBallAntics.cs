/*
 * Answers the ball's state and collisions with sounds, particles and a wobble. Frame polls the
 * ball's two flags to time the snores, while Grabbed and Launched wait to be called and
 * ContactBegan acts on hits during flight.
 */
namespace Pacifolium.FirstToys;

/// <summary>The ball's small reactions: it snores at rest, squeaks when grabbed and squashes against the walls.</summary>
public sealed class StretchBallAntics : Component
{
    public StretchBall Ball = null!;
    public Jiggle Wobble = null!;
    public Particles Snores = null!;
    public Particles Stars = null!;

    private const float SnoreEvery = 0.9f;

    /// <summary>
    /// Starts full, so a ball at rest snores on the first frame, but after a pull or flight it
    /// waits 0.9 seconds.
    /// </summary>
    private float asleepFor = SnoreEvery;

    public void Grabbed()
    {
        GestoreSuoni.Instance.Play(Sounds.Squeak, 1, 0.15f, 0.5f, 0, false);
        Snores.Clear();
        Wobble.Play();
    }

    public void Launched() => GestoreSuoni.Instance.Play(Sounds.Boing, 1, 0.1f, 0.8f, 1, false);

    protected override void Frame()
    {
        asleepFor = Ball.isFliyng || Ball.isDeforming ? 0 : asleepFor + Time.Delta;
        if (asleepFor < SnoreEvery)
            return;
        asleepFor = 0;
        Snores.Emit(1);
    }

    protected override void ContactBegan(Contact3D contact)
    {
        if (!Ball.isFliyng)
            return;
        Wobble.Play();
        Stars.BurstAt(contact.Point.WithZ(Stars.Owner.Position.Z));
    }
}
