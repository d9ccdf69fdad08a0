/// <summary>A pinball table: its flippers, its one ball, the wandering target and the score.</summary>
public sealed class Pinball : Component
{
    private const int TargetPoints = 10;
    private const int LostBallPoints = 10;
    private const float PulseSeconds = 0.1f;

    /// <summary>
    /// Change it through ShowScore, which also redraws the label.
    /// </summary>
    public int punteggio;
    public WorldText scrittaPunti = null!;
    public HingeJoint2D braccioSx = null!;
    public HingeJoint2D braccioDx = null!;
    public float potenzaAlzata;
    public float potenzaRitorno;
    public SceneObject pallina = null!;
    public Body2D pallinaRigid = null!;
    public SceneObject spawner = null!;
    public SceneObject lineaMorte = null!;
    public SceneObject telecamera = null!;
    public float potenzaShake = 1;
    public int frameShake = 20;
    public SceneObject obiettivo = null!;
    public List<SceneObject> posizioniObiettivo = [];
    public int indiceObiettivo;
    public Particles particelle = null!;
    public AudioClip suonoBumper = null!;
    public AudioClip suonoMorte = null!;
    public AudioClip suonoLancio = null!;
    public AudioClip suonoShake = null!;
    public AudioClip suonoObiettivo = null!;
    public AudioClip suonoBraccio = null!;

    /// <summary>Raised as a ball leaves the launch point.</summary>
    public readonly Signal Launched = new();

    private Vector3 posTelecameraIniziale;
    private bool toccoSx;
    private bool toccoDx;

    public enum Braccio { Left, Right }

    public void AlzaBraccio(Braccio braccio) => Drive(braccio, potenzaAlzata);

    public void AbbassaBraccio(Braccio braccio) => Drive(braccio, potenzaRitorno);

    public void AddPunti(int punti)
    {
        Play(suonoBumper, randomPitch: 0.07f, volume: 1, channel: 1);
        ShowScore(punteggio + punti);
    }

    /// <summary>
    /// The score stops at zero: 4 points less 10 gives 0.
    /// </summary>
    public void TogliPunti(int punti) => ShowScore(Math.Max(0, punteggio - punti));

    /// <summary>
    /// Called from Frame once the ball is under lineaMorte. SpawnaPallina lifts it back above that
    /// line, or the next frame would count another loss.
    /// </summary>
    public void Perdi()
    {
        Play(suonoMorte, randomPitch: 0, volume: 0.8f, channel: 2);
        TogliPunti(LostBallPoints);
        SpawnaPallina();
    }

    public void SpawnaPallina()
    {
        Play(suonoLancio, randomPitch: 0, volume: 1, channel: 1);
        pallina.Position = spawner.Position;
        // The ball leaves upward at 25 to 30, leaning left or right by an even chance, so launches
        // differ.
        pallinaRigid.Velocity = new(Rng.Value < 0.5f ? -1 : 1, Rng.Range(25f, 30f));
        // Cleared after the move, or the trail would draw a streak from the old place to the new.
        pallina.Require<Trail>().Clear();
        Launched.Raise();
    }

    public void Tilt()
    {
        StartRoutine(ShakeView());
        Play(suonoShake, randomPitch: 0.07f, volume: 1, channel: 1);
    }

    /// <summary>
    /// AddPunti also plays the bumper sound, on channel 1, while the target's own goes to channel
    /// 2. The sparks burst before the target moves, so they mark the place of the hit.
    /// </summary>
    public void PrendiObiettivo()
    {
        Play(suonoObiettivo, randomPitch: 0, volume: 0.4f, channel: 2);
        AddPunti(TargetPoints);
        particelle.BurstAt(obiettivo.Position);
        SpawnaObiettivo();
    }

    public void SpawnaObiettivo()
    {
        var previous = indiceObiettivo;
        // Draws again until the spot differs from the last, so the target always moves. This needs
        // at least two spots in the list; with one, the loop would not end.
        while (indiceObiettivo == previous)
            indiceObiettivo = Rng.Range(0, posizioniObiettivo.Count);
        obiettivo.Position = posizioniObiettivo[indiceObiettivo].Position;
    }

    protected override void Start()
    {
        // Kept before any shake, as ShakeView measures from it and returns to it.
        posTelecameraIniziale = telecamera.Position;
        SpawnaPallina();
        SpawnaObiettivo();
    }

    protected override void Frame()
    {
        // Touches come first, so that a press moves its flipper in the same frame.
        ReadTouches();
        // Both flippers are driven every frame: one that isn't held gets the return speed, which
        // keeps it pressed down.
        Work(Braccio.Left, toccoSx);
        Work(Braccio.Right, toccoDx);
        if (pallina.Position.Y < lineaMorte.Position.Y)
            Perdi();
    }

    private static void Play(AudioClip clip, float randomPitch, float volume, int channel) =>
        GestoreSuoni.Instance.Play(clip, pitch: 1, randomPitch, volume, channel, waitForComplete: false);

    private void ReadTouches()
    {
        // With no touch left, both sides are let go, even if an end was not seen.
        if (Input.Touches.IsEmpty)
            toccoSx = toccoDx = false;
        foreach (var touch in Input.Touches)
        {
            // A finger that rests or moves changes nothing; the held state stays as it was.
            if (touch.Phase is not (TouchPhase.Began or TouchPhase.Ended))
                continue;
            // A reference to the field itself, so the next line writes to the chosen side. At 0.6
            // of the width that is the right, and at exactly 0.5 the left.
            ref var isHeld = ref touch.Position.X / Screen.Width > 0.5f ? ref toccoDx : ref toccoSx;
            isHeld = touch.Phase == TouchPhase.Began;
            PlaySuonoBraccio();
        }
    }

    private void PlaySuonoBraccio()
    {
        Play(suonoBraccio, randomPitch: 0.1f, volume: 0.4f, channel: 1);
        ControllerOpzioni.Instance.Vibra(10);
    }

    private void Work(Braccio side, bool isHeld)
    {
        if (isHeld)
            AlzaBraccio(side);
        else
            AbbassaBraccio(side);
    }

    private void Drive(Braccio side, float speed)
    {
        var isLeft = side == Braccio.Left;
        var hinge = isLeft ? braccioSx : braccioDx;
        // The right flipper is a mirror image and needs the opposite sign: a lift of 950 becomes
        // -950. Torque comes from the left motor for both, so that motor must be set before the
        // first call.
        hinge.Motor = braccioSx.Motor!.Value with { Speed = isLeft ? speed : -speed };
    }

    private void ShowScore(int score)
    {
        punteggio = score;
        scrittaPunti.Text = $"{score}";
        var display = scrittaPunti.Owner;
        // Points can come faster than the pulse ends, so the old one is stopped before the label
        // is stretched again.
        display.CancelTweens();
        display.TweenScaleY(1.5f, PulseSeconds).Then(() => display.TweenScaleY(1, PulseSeconds));
    }

    private IEnumerator<Wait> ShakeView()
    {
        for (var frame = 0; frame < frameShake; frame++)
        {
            // Each offset starts from the stored position, not the current one, so the view can't
            // drift away.
            telecamera.Position = posTelecameraIniziale + new Vector3(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), 0) * potenzaShake;
            yield return Wait.NextFrame;
        }

        telecamera.Position = posTelecameraIniziale;
    }
}
