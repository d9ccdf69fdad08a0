/// <summary>Scatters envelopes over a table, with one sealed by a heart at the bottom of the pile.</summary>
public sealed class EnvelopeController : Component
{
    public List<SceneObject> listaBustePrefab = [];
    public List<SceneObject> listaBusteCuorePrefab = [];

    /// <summary>The envelopes on the table; the last has the heart.</summary>
    public List<SceneObject> listaBusteObj = [];
    public int bustaScelta;
    public SceneObject limiteSu = null!;
    public SceneObject limiteGiu = null!;
    public SceneObject limiteDx = null!;
    public SceneObject limiteSx = null!;
    public int busteDaCreare;
    public SceneObject postoLetteraDaCercare = null!;
    public SceneObject letteraDaCercare = null!;
    public Shake shakeScript = null!;
    public AudioClip suonoTrovato = null!;
    public AudioClip suonoShake = null!;
    public SceneObject container = null!;
    public SceneObject bloccoIsResetting = null!;

    private const float DepthStep = 0.005f;

    /// <summary>
    /// Depth of the last envelope dealt at the start. It stays at its final value, 0.15 for 30
    /// envelopes, so a replacement heart also goes to the bottom.
    /// </summary>
    private float z;

    public void Trovato()
    {
        Log.Info("Trovato!");
        GestoreSuoni.Instance.Play(suonoTrovato, pitch: 1, randomPitch: 0, volume: 1, channel: 0, waitForComplete: false);
        Reset();
    }

    public void Reset() => StartRoutine(HideAnother());

    public void RumoreShake() =>
        GestoreSuoni.Instance.Play(suonoShake, pitch: 1, randomPitch: 0.1f, volume: 0.5f, channel: 1, waitForComplete: true);

    protected override void Start()
    {
        listaBusteObj = [];
        for (var i = 0; i < busteDaCreare; i++)
        {
            z += DepthStep;
            // The last one dealt lies deepest, which puts the heart under the pile. HideAnother
            // relies on it being the last entry, so busteDaCreare must be at least 1.
            listaBusteObj.Add(i == busteDaCreare - 1 ? DealHeart() : Deal(Rng.Pick(listaBustePrefab)));
        }

        shakeScript.SetRigidbody(listaBusteObj);
        // The kinds are only patterns to copy. They are hidden once dealing is done, which is why
        // each copy is made active explicitly.
        foreach (var kind in listaBustePrefab.Concat(listaBusteCuorePrefab))
            kind.IsActive = false;
    }

    private IEnumerator<Wait> HideAnother()
    {
        bloccoIsResetting.IsActive = true;
        yield return Wait.RealSeconds(1);
        // Both old objects go before DealHeart runs, since it overwrites letteraDaCercare and the
        // old sample would then be out of reach.
        listaBusteObj[^1].Destroy();
        letteraDaCercare.Destroy();
        listaBusteObj[^1] = DealHeart();
        // The new heart already has a random place. The others get a new x and y but keep their
        // depth, so the stacking order holds, and their motion is stopped so that they don't drift
        // on from there.
        foreach (var envelope in listaBusteObj[..^1])
        {
            var body = envelope.Require<Body3D>();
            envelope.Position = RandomPlace(envelope.Position.Z);
            (body.Velocity, body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        }

        // The heart's body is a new one, so the shaker needs the list again.
        shakeScript.SetRigidbody(listaBusteObj);
        bloccoIsResetting.IsActive = false;
    }

    /// <summary>Chooses a kind, shows a sample of it, and lays another on the table.</summary>
    private SceneObject DealHeart()
    {
        bustaScelta = Rng.Range(0, listaBusteCuorePrefab.Count);
        var kind = listaBusteCuorePrefab[bustaScelta];
        letteraDaCercare = kind.Copy(postoLetteraDaCercare, postoLetteraDaCercare.Position, Quaternion.Identity);
        // Kinematic, so that forces and collisions don't move the sample.
        letteraDaCercare.Require<Body3D>().IsKinematic = true;
        letteraDaCercare.IsActive = true;
        return Deal(kind);
    }

    private SceneObject Deal(SceneObject kind)
    {
        var envelope = kind.Copy(container, RandomPlace(z), Quaternion.Euler(0, 0, Rng.Range(0f, 360f)));
        envelope.IsActive = true;
        return envelope;
    }

    private Vector3 RandomPlace(float depth) =>
        new(Rng.Range(limiteSx.Position.X, limiteDx.Position.X), Rng.Range(limiteGiu.Position.Y, limiteSu.Position.Y), depth);
}
