/// <summary>The toys' push button: it animates, clicks, and raises its event when the finger lifts while still on it.</summary>
public sealed class Bottone : Component, IUiPress, IUiCrossing, IUiDrag
{
    private const float HeldIconScale = 0.9f;
    private const float IconSeconds = 0.07f;
    private const long PressVibration = 20;

    /// <summary>Real seconds for which each sprite shows.</summary>
    public float velocitaAnimazione;
    public AudioClip? suonoPremuto;
    public AudioClip? suonoLasciato;
    public float randomPitchPremuto;
    public float randomPitchLasciato;
    public SceneObject? icona;
    public UiImage? sfondo;
    public Curve? curvaIcona;
    public Sprite[] spritePremuto = [];
    public Sprite[] spriteRelease = [];
    public Sprite[] spriteCancel = [];
    public bool isPressing;
    public bool isReleasing;
    public bool isCancelling;
    /// <summary>
    /// True from the press until Lasciato or Cancellato, whichever comes first; the other then has
    /// nothing left to do when called by the pointer.
    /// </summary>
    public bool premuto;
    public Signal evento = new();

    private bool canPress = true;
    private Tween? iconTween;

    public void Premuto()
    {
        (premuto, canPress) = (true, false);
        Animate(AnimazionePremuto(), HeldIconScale, null);
        Click(suonoPremuto, randomPitchPremuto);
        ControllerOpzioni.Instance.Vibra(PressVibration);
    }

    public void Lasciato()
    {
        (premuto, canPress) = (false, true);
        Animate(AnimazioneRelease(), 1, curvaIcona);
        Click(suonoLasciato, randomPitchLasciato);
        evento.Raise();
    }

    /// <summary>
    /// Takes the press back without sound or event.
    /// </summary>
    public void Cancellato()
    {
        (premuto, canPress) = (false, true);
        Animate(AnimazioneCancel(), 1, curvaIcona);
    }

    public void CancellaAnimazioni()
    {
        // A stopped routine does not reach the end of Play, where its flag would be cleared, so
        // the flags are reset by hand.
        StopRoutines();
        isReleasing = isPressing = isCancelling = false;
    }

    /// <summary>
    /// The flag and canPress move in opposite directions: canPress returns once the last frame has
    /// had its time, or earlier if the button is let go.
    /// </summary>
    public IEnumerator<Wait> AnimazionePremuto() => Play(spritePremuto, isPlaying => (isPressing, canPress) = (isPlaying, !isPlaying));

    public IEnumerator<Wait> AnimazioneRelease() => Play(spriteRelease, isPlaying => isReleasing = isPlaying);

    public IEnumerator<Wait> AnimazioneCancel() => Play(spriteCancel, isPlaying => isCancelling = isPlaying);

    public void PrintaStatus() => Log.Info($"canPress={canPress}   premuto={premuto}isReleasing{isReleasing}");

    void IUiPress.PointerDown(UiPointer pointer) => Premuto();

    /// <summary>
    /// Taking IUiDrag with its defaults makes the button accept drags that start on it, so a scroll
    /// view above does not take the finger and release the press early.
    /// </summary>
    void IUiPress.PointerUp(UiPointer pointer)
    {
        // Already false if the finger slid off, so lifting elsewhere raises no event.
        if (premuto)
            Lasciato();
    }

    void IUiCrossing.PointerLeft(UiPointer pointer)
    {
        // On a normal lift PointerUp comes first and has cleared the flag; this acts when the
        // finger slides off or the touch is cancelled.
        if (premuto)
            Cancellato();
    }

    private static void Click(AudioClip? sound, float randomPitch)
    {
        if (sound is not null)
            GestoreSuoni.Instance.Play(sound, 1, randomPitch, 1, 0, false);
    }

    private void Animate(IEnumerator<Wait> frames, float iconScale, Curve? ease)
    {
        // Must come before StartRoutine, or it would stop the new frames too. The iterator passed
        // in has not run yet, so clearing the flags does not undo its own.
        CancellaAnimazioni();
        StartRoutine(frames);
        iconTween?.Cancel();
        iconTween = icona?.TweenScale(iconScale, IconSeconds).Eased(ease ?? Curve.Linear);
    }

    /// <summary>
    /// Three sprites at 0.05 seconds keep the flag up for about 0.15; an empty array sets and
    /// clears it in one step.
    /// </summary>
    private IEnumerator<Wait> Play(Sprite[] frames, Action<bool> setPlaying)
    {
        setPlaying(true);
        foreach (var frame in frames)
        {
            sfondo?.Sprite = frame;
            yield return Wait.RealSeconds(velocitaAnimazione);
        }

        setPlaying(false);
    }
}
