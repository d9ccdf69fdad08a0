/// <summary>Offers stones one after another, to be dragged down and stacked.</summary>
public sealed class SassiZen : Component
{
    /// <summary>
    /// With the finger this near the stone's centre, OnKeep slows the stone instead of steering it,
    /// which stops it from trembling around the finger.
    /// </summary>
    private const float SettlingDistance = 0.1f;

    public Pietra? pietraPresa;
    public float potenzaDrag = 2;
    public int numeroSassi = 10;
    /// <summary>
    /// Both the count of stones brought in and the index of the next one, so the newest is at
    /// pietreMesse - 1.
    /// </summary>
    public int pietreMesse;
    public List<SceneObject> sassi = [];
    public SceneObject posizionePietraCielo = null!;
    public float potenzaShake = 2;
    public SpriteRenderer sassiZenTutorial = null!;
    public SceneObject containerSassi = null!;
    public SceneObject scrittaTutorial = null!;
    public Mesh[] meshSassi = [];
    public Mesh[] colliderSassi = [];
    public Template sassoPrefab = null!;
    public Vector3 offsetTocco;
    public int oldRandomPietra = -1;
    public bool dragIniziato;

    public void EntraPietra()
    {
        if (pietreMesse >= numeroSassi - 1)
            return;
        // The stone starts at scale 0 and grows to full size in the tween below, so that it does
        // not pop into view.
        var stone = sassi[pietreMesse++].Scaled(0);
        (stone.Position, stone.IsActive) = (posizionePietraCielo.Position, true);
        var previous = oldRandomPietra;
        // Draws again until the kind differs from the last one. The starting value of -1 lets the
        // first stone be any kind; after that the loop can end only if meshSassi holds at least
        // two.
        while (oldRandomPietra == previous)
            oldRandomPietra = Rng.Range(0, meshSassi.Length);
        stone.Require<Pietra>().CreaSasso(oldRandomPietra, this);
        stone.TweenScale(Vector3.One, 0.25f);
    }

    public void PrendiPietra(Pietra stone)
    {
        // The prompt goes away when the first stone is taken, while it is still the only one in
        // play.
        if (pietreMesse == 1)
            scrittaTutorial.TweenScale(Vector3.Zero, 0.2f);
        // The stone becomes a moving body without weight, so OnKeep can steer it by velocity and
        // it still bumps into the others. LasciaPietra gives the weight back.
        pietraPresa = stone;
        (stone.myRigid.IsKinematic, stone.myRigid.UsesGravity, stone.myRigid.AngularVelocity) = (false, false, Vector3.Zero);
    }

    public void OnBeginDrag(Tocco t)
    {
        if (pietraPresa == null)
            return;
        // Remembers where on the stone the finger took hold, so that the stone does not jump to
        // centre itself under it.
        offsetTocco = TalvorFramework.AzzeraAsse(t.posizioneWorld - pietraPresa.myRigid.Position, Asse.z);
        dragIniziato = true;
    }

    public void OnKeep(Tocco t)
    {
        if (pietraPresa == null || !dragIniziato)
            return;
        var body = pietraPresa.myRigid;
        var toFinger = TalvorFramework.AzzeraAsse(t.posizioneWorld - body.Position, Asse.z);
        // The speed grows with the gap still to close: at a potenzaDrag of 7, a gap of 0.5 gives a
        // speed of 3.5. Setting velocity rather than position leaves collisions to the physics.
        body.Velocity = toFinger.Length() > SettlingDistance ? (toFinger - offsetTocco) * potenzaDrag : body.Velocity * 0.95f;
    }

    public void LasciaPietra()
    {
        // With no stone held, the assignment is skipped and only the state is cleared.
        pietraPresa?.myRigid.UsesGravity = true;
        (pietraPresa, dragIniziato) = (null, false);
    }

    public void Shake()
    {
        for (var i = 0; i < pietreMesse; i++)
        {
            var stone = sassi[i].Require<Pietra>();
            // The held stone stays with the finger, and a kinematic one is still waiting in the
            // sky to be taken. Depth gets no speed, so the stack stays in its plane.
            if (stone != pietraPresa && !stone.myRigid.IsKinematic)
                stone.myRigid.Velocity = new(Rng.Range(-potenzaShake, potenzaShake), Rng.Range(-potenzaShake, potenzaShake), 0);
        }
    }

    protected override void Start() => StartRoutine(Introduce());

    protected override void Frame()
    {
        // The next stone comes once the newest is more than one unit below the sky point. The test
        // for zero keeps this from running before Introduce has brought the first.
        if (pietreMesse > 0 && sassi[pietreMesse - 1].Position.Y < posizionePietraCielo.Position.Y - 1)
            EntraPietra();
    }

    private IEnumerator<Wait> Introduce()
    {
        // Making one stone per frame spreads the cost of the copies.
        while (sassi.Count < numeroSassi)
        {
            sassi.Add(sassoPrefab.Instantiate(containerSassi, Vector3.Zero, Quaternion.Identity));
            yield return Wait.NextFrame;
        }

        sassiZenTutorial.Owner.TweenAlpha(0, 1.5f);
        // The waits overlap the fade of 1.5: the prompt starts to grow at 0.9 and the first stone
        // comes at 1.2.
        yield return Wait.Seconds(0.9f);
        scrittaTutorial.TweenScale(Vector3.One, 0.5f);
        yield return Wait.Seconds(0.3f);
        EntraPietra();
    }
}
