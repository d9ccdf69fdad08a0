// What scene data sets: four optional tracks in each direction, with times in real seconds.
public sealed partial class TransizioniUI
{
    private const float DefaultDelay = 0.01f;
    private const float DefaultSeconds = 0.5f;

    /// <summary>
    /// Without its flag, Appari or Scompari returns at once: no pose, no tween and no callback.
    /// </summary>
    public bool animazioneInEntrata;
    public bool animazioneInUscita;
    /// <summary>
    /// Start reads this and Enabled reads onEnable, so either can open the element by itself.
    /// </summary>
    public bool onStart = true;
    public bool onEnable;
    /// <summary>
    /// Read by TestaScompari alone; other callers of Scompari pass their own choice.
    /// </summary>
    public bool disattivaAllUscita = true;

    /// <summary>
    /// A track that is off is left out of the entry pose, the tweens and the total time, so its
    /// property stays as it is.
    /// </summary>
    public bool scalaAppari;
    /// <summary>
    /// Where the scale starts; it ends at the scale that PrendiReference captured.
    /// </summary>
    public Vector3 scalaInizialeAppari = Vector3.One;
    public Curve easingScalaAppari = Curve.Smooth;
    public float delayScalaAppari = DefaultDelay;
    public float tempoScalaAppari = DefaultSeconds;

    public bool opacitaAppari;
    /// <summary>
    /// Where the opacity starts; the entry ends at 1, whatever the element had before.
    /// </summary>
    public float opacitaInizialeAppari = 1;
    public Curve easingOpacitaAppari = Curve.Smooth;
    public float delayOpacitaAppari = DefaultDelay;
    public float tempoOpacitaAppari = DefaultSeconds;

    public bool movimentoAppari;
    /// <summary>
    /// The way travelled to the resting place: at rest on (0, 0), a vector of (0, 200) starts the
    /// element at (0, -200).
    /// </summary>
    public Vector2 vettoreMovimentoAppari;
    public Curve easingMovimentoAppari = Curve.Smooth;
    public float delayMovimentoAppari = DefaultDelay;
    public float tempoMovimentoAppari = DefaultSeconds;

    public bool rotazioneAppari;
    /// <summary>
    /// The entry pose sets the z angle to minus this, and the spin is then given the same number of
    /// degrees: 90 starts at -90.
    /// </summary>
    public float gradiRotazioneAppari;
    public Curve easingRotazioneAppari = Curve.Smooth;
    public float delayRotazioneAppari = DefaultDelay;
    public float tempoRotazioneAppari = DefaultSeconds;

    public bool scalaScompari;
    public Vector3 scalaFinaleScompari = Vector3.One;
    public Curve easingScalaScompari = Curve.Smooth;
    public float delayScalaScompari = DefaultDelay;
    public float tempoScalaScompari = DefaultSeconds;

    public bool opacitaScompari;
    public float opacitaFinaleScompari = 1;
    public Curve easingOpacitaScompari = Curve.Smooth;
    public float delayOpacitaScompari = DefaultDelay;
    public float tempoOpacitaScompari = DefaultSeconds;

    public bool movimentoScompari;
    /// <summary>
    /// Added to the resting place: from (100, 0), a vector of (0, -50) ends at (100, -50).
    /// </summary>
    public Vector2 vettoreMovimentoScompari;
    public Curve easingMovimentoScompari = Curve.Smooth;
    public float delayMovimentoScompari = DefaultDelay;
    public float tempoMovimentoScompari = DefaultSeconds;

    public bool rotazioneScompari;
    public float gradiRotazioneScompari;
    public Curve easingRotazioneScompari = Curve.Smooth;
    public float delayRotazioneScompari = DefaultDelay;
    public float tempoRotazioneScompari = DefaultSeconds;

    /// <summary>
    /// Both signals are raised by a timer of the total time, not by the tweens, so they come even
    /// when every track is off.
    /// </summary>
    public Signal callbackAppari = new();
    public Signal callbackScompari = new();

    /// <summary>
    /// Builds the tracks afresh from the fields on each call, so a change to a setting counts from
    /// the next animation on. Anything but apparizione gives the exit tracks.
    /// </summary>
    private Tracks TracksOf(TipoAnimazione tipo) => tipo == TipoAnimazione.apparizione
        ? new(
            new(scalaAppari, easingScalaAppari, delayScalaAppari, tempoScalaAppari),
            new(opacitaAppari, easingOpacitaAppari, delayOpacitaAppari, tempoOpacitaAppari),
            new(movimentoAppari, easingMovimentoAppari, delayMovimentoAppari, tempoMovimentoAppari),
            new(rotazioneAppari, easingRotazioneAppari, delayRotazioneAppari, tempoRotazioneAppari))
        : new(
            new(scalaScompari, easingScalaScompari, delayScalaScompari, tempoScalaScompari),
            new(opacitaScompari, easingOpacitaScompari, delayOpacitaScompari, tempoOpacitaScompari),
            new(movimentoScompari, easingMovimentoScompari, delayMovimentoScompari, tempoMovimentoScompari),
            new(rotazioneScompari, easingRotazioneScompari, delayRotazioneScompari, tempoRotazioneScompari));

    private sealed record Tracks(Track Scale, Track Opacity, Track Move, Track Turn);

    private sealed record Track(bool IsOn, Curve Easing, float Delay, float Seconds)
    {
        /// <summary>
        /// The caller passes a function instead of a finished tween, so that a track that is off
        /// never creates one. Real time keeps the tween running while game time stands still.
        /// </summary>
        public void Play(Func<float, Tween> start)
        {
            if (IsOn)
                start(Seconds).Eased(Easing).Delayed(Delay).InRealTime();
        }
    }
}
