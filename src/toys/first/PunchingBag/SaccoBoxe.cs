/// <summary>A punching bag on a sprung pole, which counts the punches that it takes.</summary>
public sealed class SaccoBoxe : Component
{
    public float tempoTraColpi;
    public float timerColpi;
    /// <summary>
    /// Holds back swipes only: a fresh press punches whatever its value.
    /// </summary>
    public bool canHit;
    public float potenzaPugno = 100;
    public Body3D asta = null!;
    public Body3D astaX = null!;
    public SceneObject particellaTransform = null!;
    public Particles particellaTransformSystem = null!;
    public AudioClip suonoPugno = null!;
    public Vector3 previousToccoPosition;
    public WorldText scrittaPugni = null!;
    public int numPugni;

    public readonly Signal Punched = new();

    private const float SamePlace = 0.00001f;
    private const float CentreStray = 50;

    public void ColpitoDestraSwipe(Tocco t)
    {
        if (AllowsSwipe(t))
            ColpitoDestra(t);
    }

    public void ColpitoSinistraSwipe(Tocco t)
    {
        if (AllowsSwipe(t))
            ColpitoSinistra(t);
    }

    public void ColpitoDestra(Tocco t) => Hook(t, side: 1);

    public void ColpitoSinistra(Tocco t) => Hook(t, side: -1);

    public void ColpitoCentro(Tocco t)
    {
        astaX.AddTorque(new(potenzaPugno, 0, 0));
        // The random sideways torque, up to 50 either way, keeps straight punches from all looking
        // alike.
        asta.AddTorque(new(0, 0, Rng.Range(-CentreStray, CentreStray)));
        ColpoSfx(t);
    }

    /// <summary>
    /// Each kind of punch ends here. It restarts the wait and notes the finger's place, the two
    /// things that AllowsSwipe checks, and raises Punched last, once the hit point and the count
    /// are up to date.
    /// </summary>
    public void ColpoSfx(Tocco t)
    {
        (canHit, timerColpi, previousToccoPosition) = (false, 0, t.posizione);
        particellaTransform.Position = t.posizioneWorld;
        particellaTransformSystem.Play();
        GestoreSuoni.Instance.Play(suonoPugno, pitch: 1, randomPitch: 0.2f, volume: 0.8f, channel: 0, waitForComplete: false);
        scrittaPugni.Text = $"{++numPugni}";
        ControllerOpzioni.Instance.Vibra(7);
        Punched.Raise();
    }

    public void Resetta() => canHit = true;

    protected override void Frame()
    {
        if (timerColpi < tempoTraColpi)
            timerColpi += Time.Delta;
        else
            canHit = true;
    }

    /// <summary>
    /// A finger resting where it last struck gives a distance of 0 and does not punch again,
    /// however long it is held.
    /// </summary>
    private bool AllowsSwipe(Tocco t) => canHit && Vector3.Distance(t.posizione, previousToccoPosition) >= SamePlace;

    private void Hook(Tocco t, int side)
    {
        var stray = Rng.Range(-potenzaPugno / 4, potenzaPugno / 4);
        // With a power of 100, a hook from the right gives 75 to 125 about z, which tips the top
        // towards negative x, away from the fist. The half-strength x part is the same for both
        // sides.
        asta.AddTorque(new(potenzaPugno / 2, 0, side * potenzaPugno + stray));
        ColpoSfx(t);
    }
}
