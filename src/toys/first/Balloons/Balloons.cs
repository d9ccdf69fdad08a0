/// <summary>A hand pump that blows up balloons of random shape and colour until they pop.</summary>
public sealed class Balloons : Component
{
    public MeshRenderer meshPompa = null!;
    public MeshRenderer meshPalloncino = null!;
    /// <summary>
    /// The blend shape being blown up; StaccaPalloncino empties it before another is picked.
    /// </summary>
    public int numPalloncino;
    public float velocitaSalitaPompa = 2;
    public float velocitaPressionePompa = 10;
    public float velocitaSgonfio = 2;
    /// <summary>
    /// In Frame this is air per second for each second of holding, so the flow grows through a
    /// stroke.
    /// </summary>
    public float velocitaGonfio = 10;
    public float sogliaTempoPompa = 0.1f;
    public Particles particelle = null!;
    public List<Color> colori = [];
    public AudioClip suonoPompa = null!;
    public AudioClip suonoEsplosione = null!;
    public WorldText scrittaPunti = null!;
    public int pallonciniScoppiati;
    public float valorePompa;
    /// <summary>
    /// The air inside, from 0 to 100. The mesh's own weight trails behind it.
    /// </summary>
    public float valorePalloncino;
    public bool isPumping;
    public bool pompaGiu;
    public float timerPompaGiu;
    public Color vecchioColore;
    public Color colore;

    private const float Full = 100;

    public void ToccaPompa()
    {
        // Sound and buzz come once per press, until LasciaPompa clears the flag.
        if (!pompaGiu)
            Pompa();
        pompaGiu = true;
    }

    public void LasciaPompa() => pompaGiu = false;

    public void Pompa()
    {
        GestoreSuoni.Instance.Play(suonoPompa, pitch: 1, randomPitch: 0.1f, volume: 1, channel: 0, waitForComplete: false);
        ControllerOpzioni.Instance.Vibra(4);
    }

    public void StaccaPalloncino()
    {
        Log.Info("Gonfiato!");
        GestoreSuoni.Instance.Play(suonoEsplosione, pitch: 1, randomPitch: 0, volume: 1, channel: 1, waitForComplete: false);
        // Has to come before PickShape changes the index, or the old shape would stay blown up
        // under the new one.
        meshPalloncino.SetBlendWeight(numPalloncino, 0);
        valorePalloncino = 0;
        particelle.Play();
        ControllerOpzioni.Instance.Vibra(15);
        PickShape();
        Colora();
        scrittaPunti.Text = $"{++pallonciniScoppiati}";
    }

    /// <summary>A whole stroke at once, worth as much as the handle has left to travel.</summary>
    public void GonfiaPalloncino()
    {
        var air = MathF.Max(0, (Full - meshPompa.GetBlendWeight(0)) * velocitaGonfio);
        Log.Info($"{air}");
        valorePalloncino += air;
        if (valorePalloncino >= Full)
            StaccaPalloncino();
    }

    protected override void Start()
    {
        Colora();
        PickShape();
    }

    protected override void Frame()
    {
        var seconds = Time.Delta;
        var shown = meshPalloncino.GetBlendWeight(numPalloncino);
        // Closes a share of the gap in each frame, about a sixth at 60 frames a second, so the
        // balloon swells smoothly.
        meshPalloncino.SetBlendWeight(numPalloncino, Maths.Mix(shown, valorePalloncino, seconds * 10));
        valorePompa = Math.Clamp(valorePompa + seconds * (pompaGiu ? velocitaPressionePompa : -velocitaSalitaPompa), 0, Full);
        timerPompaGiu = pompaGiu ? timerPompaGiu + seconds : 0;
        // Air flows once the press has outlasted the threshold and until the handle is right down,
        // so holding on gives no more. The exact comparison works because the clamp returns Full
        // itself.
        isPumping = timerPompaGiu > sogliaTempoPompa && pompaGiu && valorePompa != Full;
        // With a velocitaGonfio of 540, 0.2 seconds of holding gives 108 a second; otherwise the
        // balloon leaks slowly.
        var flow = isPumping ? velocitaGonfio * timerPompaGiu : -velocitaSgonfio;
        valorePalloncino = Math.Clamp(valorePalloncino + seconds * flow, 0, Full);
        if (valorePalloncino >= Full)
            StaccaPalloncino();
        meshPompa.SetBlendWeight(0, valorePompa);
    }

    /// <summary>
    /// Needs a mesh with at least one blend shape, and may pick the same one again.
    /// </summary>
    private void PickShape() => numPalloncino = Rng.Range(0, meshPalloncino.Mesh!.BlendShapes.Count);

    /// <summary>
    /// One pick goes to both fields and the material; colori must not be empty.
    /// </summary>
    private void Colora() => meshPalloncino.Material!.Color = vecchioColore = colore = Rng.Pick(colori);
}
