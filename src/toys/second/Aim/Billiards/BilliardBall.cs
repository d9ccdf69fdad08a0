/*
 * Gives a ball its knocks and its fall into a pocket. A pocket's trigger halts the ball and starts
 * two tweens; the end of the shrinking calls Pocketed, where a subclass removes or restores the
 * ball.
 */
using KVB;

namespace Pacifolium.SecondToys;

/// <summary>A ball that clicks against others and shrinks away into a pocket.</summary>
public abstract class BilliardBall : Component
{
    protected Body3D body = null!;
    protected Collider3D col = null!;

    private const float LoudestImpact = 5;

    private AudioSource audio_play = null!;

    protected abstract void Pocketed();

    protected override void Start()
    {
        body = Owner.Require<Body3D>();
        col = Owner.Require<SphereCollider3D>();
        audio_play = Owner.Require<AudioSource>();
    }

    protected override void ContactBegan(Contact3D contact)
    {
        if (contact.Object.Tag != SceneTags.Hammer)
            return;
        // The square root lifts soft knocks: a fraction of 0.25 gives half the volume.
        audio_play.Volume = MathF.Sqrt(Maths.Fraction(0, LoudestImpact, contact.ImpactSpeed));
        audio_play.PlayIfOn();
    }

    protected override void TriggerEntered(Collider3D other)
    {
        // IsTrigger doubles as the mark of a ball already falling, so a second pocket contact
        // cannot start the tweens, or count the ball, twice.
        if (other.Owner.Tag != SceneTags.Target || col.IsTrigger)
            return;
        (body.Velocity, body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        body.UsesGravity = false;
        col.IsTrigger = true;
        Owner.TweenPosition(other.Owner.Position, 0.3f).Eased(Ease.OutQuad).Then(BilliardsManager.instance.ToHole);
        Owner.TweenScale(0, 0.5f).Eased(Ease.OutQuad).Then(Pocketed);
    }
}
