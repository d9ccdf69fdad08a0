/// <summary>A tube of sectors. Squeezing one passes its paste on towards the nozzle; an empty tube makes way for a full one.</summary>
public sealed class Toothpaste : Component
{
    public MeshRenderer mesh = null!;
    public float velocitaSgonfio = 10;
    public float pastaUscita;

    /// <summary>The fill of each sector, from the closed end to the nozzle.</summary>
    public List<float> settori = [];
    public Material materialeDentifricio = null!;
    public Material materialeOmbra = null!;
    public SceneObject telecamera = null!;
    public List<AudioClip> suoni = [];
    public float pastaDentro;
    public bool isRecharging;

    public readonly Signal Emptied = new();

    private const float Full = 100;
    private const float Dregs = 10;
    /// <summary>
    /// Ten tiles of 1.397, so the jump from one side to the other covers twenty.
    /// </summary>
    private const float SlideDistance = 13.97f;
    private const float SlideSeconds = 0.3f;

    public void PremiTubo(int settorePremuto)
    {
        var before = settori[settorePremuto];
        settori[settorePremuto] = MathF.Max(0, before - Time.Delta * velocitaSgonfio);
        // What really left the sector, so an empty one passes on nothing and the total is kept. At
        // 230 a second and a frame of 0.02 seconds, a full sector drops to 95.4 and 4.6 moves on.
        var moved = before - settori[settorePremuto];
        // Finds the nearest sector towards the nozzle that has room. Pressing the last one starts
        // the search at Count, which List allows and answers with -1, so its paste comes straight
        // out.
        var receiver = settori.FindIndex(settorePremuto + 1, static fill => fill < Full);
        if (receiver >= 0)
            settori[receiver] += moved;
        else
            EsciPasta(moved);
    }

    public void Suona() =>
        GestoreSuoni.Instance.Play(Rng.Pick(suoni), pitch: 1, randomPitch: 0.1f, volume: 0.3f, channel: 0, waitForComplete: true);

    public void ResetTubo()
    {
        for (var i = 0; i < settori.Count; i++)
            settori[i] = Full;
        pastaUscita = 0;
        HideRibbon(1);
    }

    protected override void Start()
    {
        HideRibbon(1);
        // Needs sectors that start equally full: six of 100 make 600.
        pastaDentro = settori[0] * settori.Count;
    }

    protected override void Frame()
    {
        for (var i = 0; i < settori.Count; i++)
            mesh.SetBlendWeight(i, Full - settori[i]);
    }

    private void EsciPasta(float amount)
    {
        pastaUscita += amount;
        HideRibbon(1 - pastaUscita / pastaDentro);
        // With 600 in the tube this trips past 590. The flag keeps squeezes during the slide from
        // starting a second refill.
        if (pastaUscita > pastaDentro - Dregs && !isRecharging)
            StartRoutine(FineTubo());
    }

    private IEnumerator<Wait> FineTubo()
    {
        isRecharging = true;
        Emptied.Raise();
        var leaving = telecamera.TweenX(SlideDistance, SlideSeconds);
        yield return Wait.RealSeconds(SlideSeconds);
        // Makes sure the old slide cannot move the camera again after the jump to the other side.
        leaving.Cancel();
        ResetTubo();
        telecamera.Position = telecamera.Position.WithX(-SlideDistance);
        telecamera.TweenX(0, SlideSeconds);
        isRecharging = false;
    }

    private void HideRibbon(float share)
    {
        materialeDentifricio.SetFloat("_CutOff", share);
        materialeOmbra.SetFloat("_Cutoff", share);
    }
}
