/// <summary>Animates a UI element in and out by scale, opacity, place and rotation, even while the game is paused.</summary>
public sealed partial class TransizioniUI : Component
{
    /// <summary>
    /// The resting pose, taken anew by PrendiReference each time the element is enabled; entry,
    /// exit and Resetta all work from it.
    /// </summary>
    private Vector2 posizioneIniziale;
    private Quaternion rotazioneIniziale;
    private Vector3 scalaIniziale;
    private UiRect? rect;
    /// <summary>
    /// Stays at 1 when the element has nothing that can fade.
    /// </summary>
    private float opacitaIniziale = 1;
    private float tempoTotaleApparizione;
    private float tempoTotaleScomparsa;

    public enum TipoAnimazione { apparizione, scomparsa }

    /// <summary>
    /// An image on the object wins over a group; with neither this is null, and opacity is skipped
    /// throughout.
    /// </summary>
    private IFading? Fading => (IFading?)Owner.Get<UiImage>() ?? Owner.Get<UiGroup>();

    public void Appari()
    {
        // A running tween makes the call do nothing, so a second call cannot put the element back
        // to its entry pose halfway.
        if (!animazioneInEntrata || Owner.IsTweening)
            return;
        // With onEnable set, being shown plays the whole appearance first, and this one then plays it again.
        if (!Owner.IsActive)
            Owner.IsActive = true;

        // Captures the pose only if Enabled has not done so yet; it has to be known before
        // TakeEntryPose changes it.
        if (rect == null)
            PrendiReference();
        CalcolaTempoAnimazione(TipoAnimazione.apparizione);
        // The pose comes before the tweens, which lead from it to the resting values.
        TakeEntryPose();
        Play(TipoAnimazione.apparizione, scalaIniziale, 1, posizioneIniziale, gradiRotazioneAppari);
        After(tempoTotaleApparizione, CallbakAppari, realTime: true);
    }

    /// <summary>
    /// Plays the exit from whatever pose the element has now; there is no start pose to set. With
    /// disableOnEnd, a second timer of the same length switches the object off.
    /// </summary>
    public void Scompari(bool disableOnEnd)
    {
        if (!animazioneInUscita)
            return;
        if (rect == null)
            PrendiReference();
        CalcolaTempoAnimazione(TipoAnimazione.scomparsa);
        var exit = posizioneIniziale + vettoreMovimentoScompari;
        Play(TipoAnimazione.scomparsa, scalaFinaleScompari, opacitaFinaleScompari, exit, gradiRotazioneScompari);
        After(tempoTotaleScomparsa, CallbakScompari, realTime: true);
        if (disableOnEnd)
            After(tempoTotaleScomparsa, Disattiva, realTime: true);
    }

    /// <summary>Stops the element's tweens and restores the pose that it was shown in, at a scale of 1.</summary>
    public void Resetta()
    {
        // No pose has been captured yet, so there is nothing to restore.
        if (rect == null)
            return;
        // Tweens left running would overwrite the restored values in the next frame.
        Owner.CancelTweens();
        Owner.Rotation = rotazioneIniziale;
        rect.AnchoredPosition = posizioneIniziale;
        Owner.LocalScale = Vector3.One;
        Fading?.Alpha = opacitaIniziale;
    }

    public void TestaAppari() => Appari();

    public void TestaScompari() => Scompari(disattivaAllUscita);

    protected override void Enabled()
    {
        PrendiReference();
        if (onEnable)
            Appari();
    }

    protected override void Start()
    {
        if (onStart)
            Appari();
    }

    private void PrendiReference()
    {
        rect = Owner.Rect;
        (posizioneIniziale, rotazioneIniziale, scalaIniziale) = (rect.AnchoredPosition, Owner.Rotation, Owner.LocalScale);
        // Without a fading component the last known value is kept.
        opacitaIniziale = Fading?.Alpha ?? opacitaIniziale;
    }

    /// <summary>The longest delay plus the longest duration, though they may belong to different tracks.</summary>
    private void CalcolaTempoAnimazione(TipoAnimazione tipo)
    {
        var (scale, opacity, move, turn) = TracksOf(tipo);
        // Delays of 0.01 and 0.3 with durations of 0.5 and 0.2 give 0.3 + 0.5 = 0.8 seconds. With
        // no track on, the total is 0 seconds.
        var (delay, seconds) = (0f, 0f);
        foreach (var track in new[] { scale, opacity, move, turn }.Where(track => track.IsOn))
            (delay, seconds) = (MathF.Max(delay, track.Delay), MathF.Max(seconds, track.Seconds));

        if (tipo == TipoAnimazione.apparizione)
            tempoTotaleApparizione = delay + seconds;
        else
            tempoTotaleScomparsa = delay + seconds;
    }

    private void TakeEntryPose()
    {
        if (scalaAppari)
            Owner.LocalScale = scalaInizialeAppari;
        if (opacitaAppari)
            Fading?.Alpha = opacitaInizialeAppari;
        // One vector back from rest, so that the move tween covers just that vector.
        if (movimentoAppari)
            Owner.Rect.AnchoredPosition = posizioneIniziale - vettoreMovimentoAppari;
        if (rotazioneAppari)
            Owner.EulerAngles = Owner.EulerAngles.WithZ(-gradiRotazioneAppari);
    }

    /// <summary>
    /// Starts the tracks side by side, each with its own delay, easing and duration; position is an
    /// absolute target, while degrees is handed over as a spin.
    /// </summary>
    private void Play(TipoAnimazione tipo, Vector3 scale, float alpha, Vector2 position, float degrees)
    {
        var tracks = TracksOf(tipo);
        tracks.Scale.Play(seconds => Owner.TweenScale(scale, seconds));
        if (Fading is { } fading)
            tracks.Opacity.Play(seconds => Owner.TweenAlpha(alpha, seconds, fading));
        tracks.Move.Play(seconds => Owner.TweenAnchored(position, seconds));
        tracks.Turn.Play(seconds => Owner.TweenSpin(Vector3.Forward, degrees, seconds));
    }

    private void CallbakAppari() => callbackAppari.Raise();

    private void CallbakScompari() => callbackScompari.Raise();

    private void Disattiva()
    {
        // Resets before switching off, because the next Enabled captures the pose it finds; an
        // exit pose left here would become the new resting pose.
        Resetta();
        Owner.IsActive = false;
    }
}
