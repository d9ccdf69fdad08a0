/// <summary>A lily pad, which grows again at its starting place once it has floated out of view.</summary>
public sealed class Ninfea : Component, IVisibilityListener
{
    public Color[] coloriNinfea = [];
    public Color[] coloriFiore = [];
    public SceneObject fiore = null!;
    public SpriteRenderer spriteFoglia = null!;
    public AudioClip suonoCollisione = null!;
    public SpriteRenderer spriteFiore = null!;

    private const float GrowingSeconds = 0.5f;
    private const float AwaySeconds = 0.3f;
    private const float FlowerChance = 0.7f;
    private const float QuietSpeed = 2;
    private const long BumpVibration = 15;

    private SceneObject trans = null!;
    private Vector3 posIniziale;

    /// <summary>
    /// Growth starts from zero scale and ends at a random size between 0.45 and 0.7. Colours, turn
    /// and flower are drawn afresh, and the owner is activated last, so a reborn pad comes back
    /// already in its new look.
    /// </summary>
    public void Genera()
    {
        trans.LocalScale = Vector3.Zero;
        trans.TweenScale(Rng.Range(0.45f, 0.7f), GrowingSeconds).Eased(Ease.InCirc);
        fiore.IsActive = Rng.Value <= FlowerChance;
        if (fiore.IsActive)
            spriteFiore.Color = Rng.Pick(coloriFiore);
        spriteFoglia.Color = Rng.Pick(coloriNinfea);
        trans.Turned(0, 0, Rng.Range(0f, 359f));
        Owner.IsActive = true;
    }

    public void Nasci()
    {
        trans.Position = posIniziale;
        Genera();
    }

    /// <summary>
    /// The timer has to run on while the owner is inactive, since Nasci is what shows it again.
    /// Reactivating also lets PadDrift's Enabled clear the speed that carried the pad away.
    /// </summary>
    public void BecameInvisible()
    {
        Owner.IsActive = false;
        After(AwaySeconds, Nasci);
    }

    protected override void Start()
    {
        (trans, posIniziale) = (Owner, Owner.Position);
        Genera();
    }

    protected override void ContactBegan(Contact2D contact)
    {
        // Bumps at speed 2 or below neither sound nor vibrate, so pads that merely nudge each
        // other stay quiet.
        if (contact.ImpactSpeed <= QuietSpeed)
            return;
        GestoreSuoni.Instance.Play(suonoCollisione, pitch: 1, randomPitch: 0.2f, volume: 1, channel: 1, waitForComplete: false);
        ControllerOpzioni.Instance.Vibra(BumpVibration);
    }
}
