/// <summary>A sliding wall switch that lights and darkens its room.</summary>
public sealed class InterruttoreRompitratta : Component
{
    /// <summary>
    /// The level the crickets climb to in the dark; from silence at 0.05 a second that takes two
    /// seconds.
    /// </summary>
    private const float CricketsVolume = 0.1f;

    public SceneObject pernoCamera = null!;
    public float angolo;
    public SceneObject pulsante = null!;
    public SceneObject posizioneOn = null!;
    public SceneObject posizioneOff = null!;
    public bool acceso;
    public Curve curvaPulsante = Curve.Linear;
    public float velocitaPulsante;
    public AudioClip[] suoni = [];
    public Material materiale = null!;
    public Color coloreSpento;
    public Color coloreAcceso;
    public WorldText scrittaPunti = null!;
    public int punti;
    /// <summary>
    /// Set by a press on the On side while the light is on, or by a slide that has just lit it.
    /// Only then does entering the Off side flip the switch; canTurnOn mirrors this.
    /// </summary>
    public bool canTurnOff;
    public bool canTurnOn;
    public AudioSource grilli = null!;
    public Vector3 smoothAcceleration;

    /// <summary>Raised at each flip, with whether the light is now on.</summary>
    public Signal<bool> Flipped = new();

    public void OnPressOnPosition(Tocco t) => canTurnOff |= acceso;

    public void OnPressOffPosition(Tocco t) => canTurnOn |= !acceso;

    /// <summary>
    /// Lifting the finger disarms both directions, so the next flip needs a new press on the side
    /// where the knob stands.
    /// </summary>
    public void OnRelease(Tocco t) => canTurnOff = canTurnOn = false;

    public void OnEnterOffPosition(Tocco t)
    {
        if (!canTurnOff)
            return;
        // Swapping the flags after the flip lets the same finger slide back and flip again without
        // lifting.
        SpegniLuce();
        (canTurnOff, canTurnOn) = (false, true);
    }

    public void OnEnterOnPosition(Tocco t)
    {
        if (!canTurnOn)
            return;
        AccendiLuce();
        (canTurnOff, canTurnOn) = (true, false);
    }

    public void SpegniLuce() => Flip(isOn: false);

    public void AccendiLuce()
    {
        // Silences the crickets at once; Frame fades them in again only while the light is off.
        grilli.Volume = 0;
        Flip(isOn: true);
    }

    protected override void Frame()
    {
        smoothAcceleration = Vector3.Mix(smoothAcceleration, Input.Acceleration, Time.Delta * 8);
        // The smoothed tilt rolls the view: with angolo at 12, an acceleration of 0.5 gives 6
        // degrees.
        pernoCamera.LocalEulerAngles = pernoCamera.LocalEulerAngles.WithZ(smoothAcceleration.X * angolo);
        if (!acceso && grilli.Volume < CricketsVolume)
            grilli.Volume += Time.Delta * 0.05f;
    }

    private void Flip(bool isOn)
    {
        materiale.SetColor("_Color", isOn ? coloreAcceso : coloreSpento);
        // A quick second flip may come while the knob is still moving, and the old tween would
        // pull against the new one.
        pulsante.CancelTweens();
        pulsante.TweenPosition((isOn ? posizioneOn : posizioneOff).Position, velocitaPulsante).Eased(curvaPulsante);
        acceso = isOn;
        GestoreSuoni.Instance.Play(Rng.Pick(suoni), isOn ? 1 : 0.9f, 0, 1, isOn ? 1 : 0, false);
        scrittaPunti.Text = $"{++punti}";
        ControllerOpzioni.Instance.Vibra(8);
        // Raised last, so that handlers find acceso and the count already up to date.
        Flipped.Raise(isOn);
    }
}
