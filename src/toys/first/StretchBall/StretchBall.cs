/// <summary>A soft ball that one finger pulls like a slingshot and two stretch. Let go, it flies and comes back.</summary>
public sealed class StretchBall : Component
{
    public SceneObject palla = null!;
    public SceneObject pallaContainer = null!;
    public SceneObject centro = null!;
    public MeshRenderer meshPalla = null!;
    public Material materiale = null!;
    public Texture textureSpaventata = null!;
    public Texture textureDorme = null!;
    public AudioSource myAudio = null!;
    public float potenzaFrizione = 2;
    public float maxVelocita = 20;
    public float distanzaRitorno;
    /// <summary>
    /// How long a launched ball flies freely before Return begins to slow it or bring it home.
    /// </summary>
    public float maxTimerRitorno;
    public float timerRitorno;
    public bool isFliyng;
    /// <summary>
    /// How far the ball is drawn out: from centro to the finger, divided by 1.6, with one finger,
    /// or from finger to finger with two. It sets the shape, the launch speed, the face and the
    /// volume.
    /// </summary>
    public float allungamento;
    public bool isDeforming;
    public bool toccoOn_0;
    public bool toccoOn_1;

    public readonly Signal Launched = new();

    /// <summary>
    /// Pull and Spread are the indices of the mesh's two blend shapes and must match their order
    /// there.
    /// </summary>
    private const int Pull = 0;
    private const int Spread = 1;
    private const float LeastStretch = 0.5f;
    private const float SettleRate = 12;
    private const float RestingSpeed = 0.1f;

    private Body3D pallaContainerRigid = null!;
    /// <summary>
    /// The place of the finger that pulls alone, whichever it is; with two fingers, that of finger
    /// 0.
    /// </summary>
    private Vector3 posizioneTocco1;
    private Vector3 posizioneTocco2;

    public void EntraTocco(Tocco tocco)
    {
        Log.Info($"{tocco.indiceTocco}");
        // A ball in flight can't be caught, and a touch that began then does not count later
        // either, since only this method sets the flag of finger 0.
        if (isFliyng)
            return;
        toccoOn_0 |= tocco.indiceTocco == 0;
        toccoOn_1 |= tocco.indiceTocco == 1;
    }

    public void Deforma(Tocco tocco)
    {
        if (isFliyng || !(toccoOn_0 || toccoOn_1) || tocco.indiceTocco > 1)
            return;
        // Finger 1 joins a pull that finger 0 has begun. Finger 0, or finger 1 on its own, pulls
        // like a slingshot.
        if (toccoOn_0 && tocco.indiceTocco == 1)
            toccoOn_1 = true;
        else
            PullTowards(tocco.posizioneWorld);
        // When finger 0 moves during a two-finger stretch, the pull has already been applied
        // above, so this must come after it to put the right shape and length in place.
        if (toccoOn_0 && toccoOn_1)
            StretchBetweenFingers(tocco);
    }

    public void EsciTocco(Tocco tocco)
    {
        if (tocco.indiceTocco > 1)
            return;
        // A pull of 0.5 or less counts as a mere touch and lets the ball relax where it is.
        if (tocco.indiceTocco == 0 && toccoOn_0 && allungamento > LeastStretch)
            Launch(posizioneTocco1);

        // A second finger that pulled alone left its place in the first position.
        if (tocco.indiceTocco == 1 && toccoOn_1)
            Launch(toccoOn_0 ? posizioneTocco2 : posizioneTocco1);
        // Lifting either finger ends the whole gesture, so the later lift of the other one does
        // not launch the ball again.
        toccoOn_0 = toccoOn_1 = false;
    }

    protected override void Start() => pallaContainerRigid = pallaContainer.Require<Body3D>();

    protected override void Frame()
    {
        isDeforming = toccoOn_0 || toccoOn_1;
        // Only an untouched ball goes home and regains its shape; otherwise this would work
        // against the fingers.
        if (!isDeforming)
        {
            Return();
            Relax(Pull, SettleRate);
            Relax(Spread, SettleRate);
        }

        // In flight the scared face stays and the sound fades out. While held, the volume follows
        // the stretch, so a stretch of 4 gives 0.2. At rest the ball sleeps in silence.
        if (isFliyng)
            Express(textureSpaventata, Maths.Mix(myAudio.Volume, 0, Time.Delta * 3));
        else if (isDeforming && allungamento > LeastStretch)
            Express(textureSpaventata, allungamento / 20);
        else if (!isDeforming || allungamento < LeastStretch)
            Express(textureDorme, 0);
    }

    private void PullTowards(Vector3 finger)
    {
        posizioneTocco1 = finger;
        // A finger 3.2 from centro gives a stretch of 2 and a blend weight of 80.
        allungamento = Vector3.Distance(centro.Position, finger) / 1.6f;
        pallaContainer.Face(finger, Vector3.Forward);
        // Holds the ball at its home, so that a pull draws out its shape without moving it.
        pallaContainer.Position = centro.Position;
        meshPalla.SetBlendWeight(Pull, allungamento * 40);
        // Clears what is left of a two-finger stretch, faster than the usual settling, so that the
        // two shapes hardly mix.
        Relax(Spread, 30);
    }

    private void StretchBetweenFingers(Tocco tocco)
    {
        // Each call brings one finger, so the other keeps the place it last reported.
        if (tocco.indiceTocco == 0)
            posizioneTocco1 = tocco.posizioneWorld;
        else
            posizioneTocco2 = tocco.posizioneWorld;
        allungamento = Vector3.Distance(posizioneTocco1, posizioneTocco2);
        meshPalla.SetBlendWeight(Pull, 0);
        meshPalla.SetBlendWeight(Spread, allungamento * 12);
        pallaContainer.Face(posizioneTocco1, Vector3.Forward);
        var middle = (posizioneTocco1 + posizioneTocco2) / 2;
        // The ball glides to the point between the fingers, because it would jump from centro if
        // it were set there at once.
        pallaContainer.Position = Vector3.Mix(pallaContainer.Position, middle, Time.Delta * SettleRate);
    }

    private void Launch(Vector3 from)
    {
        // The ball flies from the finger through its home, like a shot from a sling. With the
        // default limit of 20, a stretch of about 0.67 already gives full speed.
        pallaContainerRigid.Velocity = (centro.Position - from).Normalized * MathF.Min(allungamento * 30, maxVelocita);
        (isFliyng, allungamento, timerRitorno) = (true, 0, maxTimerRitorno);
        Launched.Raise();
    }

    private void Return()
    {
        // A launched ball goes through up to three stages: it flies until the timer runs out, then
        // slows down if it is near home, or is carried back if it is not.
        if (timerRitorno > 0)
        {
            timerRitorno -= Time.Delta;
        }
        else if (Vector3.Distance(pallaContainer.Position, centro.Position) < distanzaRitorno)
        {
            pallaContainerRigid.Velocity = Vector3.Mix(pallaContainerRigid.Velocity, Vector3.Zero, Time.Delta * potenzaFrizione);

            // A ball that stops this near home is never recalled, and must still become free to grab.
            isFliyng &= pallaContainerRigid.Velocity.Length() > RestingSpeed;
        }
        else
        {
            // The ball can be grabbed again while it is on its way back. Its velocity is cleared
            // because its position is now set directly.
            isFliyng = false;
            pallaContainerRigid.Velocity = Vector3.Zero;
            pallaContainer.Position = Vector3.Mix(pallaContainer.Position, Vector3.Zero, Time.Delta * SettleRate);
        }
    }

    /// <summary>
    /// Takes off a share of what is left, so the weight falls fast and then gently. At a rate of 12
    /// and 60 frames a second, that is a fifth per frame.
    /// </summary>
    private void Relax(int shape, float rate) =>
        meshPalla.SetBlendWeight(shape, Maths.Mix(meshPalla.GetBlendWeight(shape), 0, Time.Delta * rate));

    private void Express(Texture face, float volume)
    {
        materiale.SetTexture("_MatCap", face);
        myAudio.Volume = volume;
    }
}
