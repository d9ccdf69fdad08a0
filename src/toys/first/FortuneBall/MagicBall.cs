/*
 * Turns shaking into answers. Each detected shake goes through Rattle, which jolts the camera and
 * restarts a short countdown; when that runs out, ComeToRest starts the reveal. Two coroutines
 * fade the cover over the answer, one out and one back in. They share isPlaying, which keeps them
 * from running at once, and rispostaRivelata, which tells whether the cover is off.
 */
using Pacifolium.Services;

/// <summary>A fortune ball, which gives an answer once it has been shaken and left alone.</summary>
public sealed class MagicBall : ShakeDetector
{
    public List<string> risposte = [];
    public WorldText scrittaRisposta = null!;
    public AudioSource suonoCassa = null!;
    public SceneObject telecamera = null!;
    public bool hasShaked;
    public bool isShaking;
    public float timerShaking;
    public float potenzaShake = 0.1f;
    public AudioClip suonoAppari = null!;
    public SceneObject scrittaTutorial = null!;
    public SceneObject pernoDelPerno = null!;
    public bool rispostaRivelata;
    public bool isPlaying;
    public float velocitaFadeOut = 2;

    /// <summary>The cover over the answer.</summary>
    public SpriteRenderer spriteRisposta = null!;

    /// <summary>Raised as an answer begins to show.</summary>
    public readonly Signal Answered = new();

    private const float QuietSeconds = 0.4f;
    /// <summary>
    /// Closing takes 1 / (2 × 3), about 0.17 s, against 0.5 s for opening. That is shorter than
    /// QuietSeconds, so the cover is normally shut again before the next answer is due.
    /// </summary>
    private const float CoverHaste = 3;

    private float CoverAlpha
    {
        get => spriteRisposta.Color.A;
        set => spriteRisposta.Color = spriteRisposta.Color.WithAlpha(value);
    }

    public IEnumerator<Wait> CoroutineRisposta()
    {
        isPlaying = true;
        pernoDelPerno.Turned(0, 0, Rng.Range(-45f, 45f));
        GestoreSuoni.Instance.Play(suonoAppari, pitch: 1, randomPitch: 0.1f, volume: 0.02f, channel: 0, waitForComplete: false);
        // The text changes unseen, because a reveal starts only while rispostaRivelata is false
        // and the cover is still on.
        scrittaRisposta.Text = Rng.Pick(risposte);
        Answered.Raise();
        while (CoverAlpha >= 0)
        {
            CoverAlpha -= Time.Delta * velocitaFadeOut;
            yield return Wait.NextFrame;
        }

        (rispostaRivelata, isPlaying) = (true, false);
    }

    public IEnumerator<Wait> CoroutineRispostaOffusca()
    {
        isPlaying = true;
        while (CoverAlpha <= 1)
        {
            CoverAlpha += Time.Delta * velocitaFadeOut * CoverHaste;
            yield return Wait.NextFrame;
        }

        (rispostaRivelata, isPlaying) = (false, false);
    }

    protected override void Frame()
    {
        if (DetectShake())
            Rattle();
        // The countdown keeps falling below zero when nothing happens, so it is hasShaked that
        // limits ComeToRest to one call after a shake.
        timerShaking -= Time.Delta;
        isShaking = timerShaking >= 0;
        if (!isShaking && hasShaked)
            ComeToRest();
    }

    private void Rattle()
    {
        if (!isPlaying && rispostaRivelata)
            StartRoutine(CoroutineRispostaOffusca());
        (hasShaked, scrittaTutorial.IsActive) = (true, false);
        // The jolt is an offset from the origin and not from the last position, so repeated shakes
        // cannot carry the camera away. Its depth is kept.
        telecamera.At(Rng.Range(-potenzaShake, potenzaShake), Rng.Range(-potenzaShake, potenzaShake), telecamera.LocalPosition.Z);
        timerShaking = QuietSeconds;
        ControllerOpzioni.Instance.Vibra(8);
        suonoCassa.Volume = 1;
    }

    private void ComeToRest()
    {
        Log.Info("StopShaking");
        telecamera.TweenPosition(Vector3.Zero, 1);
        if (!isPlaying)
        {
            Log.Info("Shaked");
            if (!rispostaRivelata)
                StartRoutine(CoroutineRisposta());
        }

        (suonoCassa.Volume, hasShaked) = (0, false);
    }
}
