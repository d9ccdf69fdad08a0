/*
 * Turns a cube's physics contacts into sound: ContactStayed gathers sliding time, Frame plays the
 * scrape and empties it once it passes sogliaSlide, and ContactBegan knocks if the impact is hard
 * enough.
 */
using Pacifolium.Services;

/// <summary>A wooden cube that knocks, scrapes as it slides, and keeps a companion object above it.</summary>
public sealed class CubettoLegno : Component
{
    public Body2D rigid = null!;
    public SceneObject parent = null!;
    public SceneObject? trans;
    public bool noVibrazione;
    public float distanza;
    public AudioClip suonoCubetto = null!;
    public AudioClip suonoSlide = null!;
    public float slideTime;
    public float sogliaSlide;
    public float sogliaRumore;

    private const float CompanionDepth = 0.2f;
    private const long KnockVibration = 10;

    protected override void Frame()
    {
        if (trans != null && !rigid.IsAsleep)
            trans.Position = parent.Position + new Vector3(0, distanza, CompanionDepth);
        if (slideTime <= sogliaSlide)
            return;
        GestoreSuoni.Instance.Play(suonoSlide, pitch: 1, randomPitch: 0.2f, volume: 0.3f, channel: 1, waitForComplete: false);
        slideTime = 0;
    }

    protected override void ContactBegan(Contact2D contact)
    {
        slideTime = 0;
        if (contact.ImpactSpeed <= sogliaRumore)
            return;
        ImpactSound.Play(suonoCubetto, contact.ImpactSpeed);
        if (!noVibrazione)
            ControllerOpzioni.Instance.Vibra(KnockVibration);
    }

    protected override void ContactStayed(Contact2D contact)
    {
        // Only sliding counts: a cube that turns at 1 or faster is rolling or toppling, and one no
        // faster than 1 barely moves.
        if (MathF.Abs(rigid.AngularVelocity) < 1 && rigid.Velocity.Length() > 1)
            slideTime += Time.PhysicsDelta;
    }

    /// <summary>
    /// All contacts share one sum, so the end of one clears it even while another lasts.
    /// </summary>
    protected override void ContactEnded(Contact2D contact) => slideTime = 0;
}
