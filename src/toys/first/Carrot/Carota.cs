/// <summary>Chops a carrot slice by slice, and brings in another when only the stub is left.</summary>
public sealed class Carota : Component
{
    public const float SliceThickness = 0.62f;

    public bool isSlicing;
    public AudioClip suonoTaglio = null!;
    public ClipPlayer animazione = null!;
    /// <summary>
    /// Cuts made in the present carrot, and so also the index of the next slice.
    /// </summary>
    public int tagli;
    public SceneObject telecamera = null!;
    public Vector3 posizioneIniziale;
    /// <summary>
    /// False while carrots are being exchanged, whereas isSlicing covers the 0.1 seconds of a
    /// single cut.
    /// </summary>
    public bool canSlice;
    public Template prefabCarota = null!;
    public SceneObject posizioneCarotaSeduta = null!;
    public SceneObject posizioneCarotaEntra = null!;
    public SceneObject posizioneCarotaEsce = null!;
    public SceneObject carota = null!;
    public CarotaPezzi scriptCarota = null!;
    public WorldText scrittaPunti = null!;
    public int punti;

    /// <summary>Raised with each slice as it comes free.</summary>
    public Signal<Body3D> Sliced = new();

    public void Affetta()
    {
        if (canSlice && !isSlicing)
            StartRoutine(Chop());
    }

    /// <summary>
    /// Throws only the slices already cut free; kinematic ones are still part of the carrot.
    /// </summary>
    public void Shake()
    {
        foreach (var slice in scriptCarota.pezziCarota)
        {
            if (slice != null && !slice.IsKinematic)
                slice.Velocity = new(Rng.Range(-8f, 8), Rng.Range(-8f, 8), Rng.Range(-8f, 8));
        }
    }

    protected override void Start() => posizioneIniziale = telecamera.Position;

    private IEnumerator<Wait> Chop()
    {
        isSlicing = true;
        ControllerOpzioni.Instance.Vibra(10);
        GestoreSuoni.Instance.Play(suonoTaglio, 1, 0.03f, 1, 0, false);
        animazione.Stop();
        animazione.Play();
        var slice = scriptCarota.pezziCarota[tagli++];
        slice.IsKinematic = false;
        slice.Velocity = new(Rng.Range(-4f, 4), Rng.Range(0f, 4), 0);
        Sliced.Raise(slice);
        // The stub stays uncut: with 12 pieces, the 11th cut takes index 10 and makes tagli 11,
        // which starts the exchange.
        var isLast = tagli >= scriptCarota.pezziCarota.Length - 1;
        if (isLast)
            StartRoutine(Renew());
        // Holds the camera, and the knife riding on it, over the cut until the blade has gone
        // through; then both move on by one slice.
        yield return Wait.RealSeconds(0.1f);

        // After the last cut the camera is already on its way back.
        if (!isLast)
            telecamera.TweenZ(posizioneIniziale.Z + tagli * SliceThickness, 0.1f);
        isSlicing = false;
    }

    private IEnumerator<Wait> Renew()
    {
        yield return Wait.RealSeconds(0.1f);
        tagli = 0;
        canSlice = false;
        scrittaPunti.Text = $"{++punti}";
        // A camera step from the cut before may still be running and would pull against the way
        // back.
        telecamera.CancelTweens();
        telecamera.TweenZ(posizioneIniziale.Z, 0.5f);
        carota.TweenPosition(posizioneCarotaEsce.Position, 0.5f);
        carota.TweenScale(Vector3.Zero, 0.5f);
        // Frozen slices follow their parent as it slides off and shrinks, and without colliders
        // they push nothing on the way.
        foreach (var slice in scriptCarota.pezziCarota)
            (slice.IsKinematic, slice.Owner.Require<MeshCollider3D>().IsEnabled) = (true, false);
        yield return Wait.RealSeconds(0.5f);

        carota.Destroy();
        carota = prefabCarota.Instantiate(Owner, posizioneCarotaEntra.Position, Quaternion.Euler(0, 180, 0));
        // Chop reads its slices through this reference, so it has to be renewed before canSlice
        // lets the next cut begin.
        scriptCarota = carota.Require<CarotaPezzi>();
        carota.IsActive = true;
        carota.TweenPosition(posizioneCarotaSeduta.Position, 0.3f);
        yield return Wait.RealSeconds(0.3f);
        canSlice = true;
    }
}
