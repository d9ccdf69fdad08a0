/// <summary>One key: it sinks, clacks and types.</summary>
public sealed class PulsanteTastiera : Component
{
    public string lettera = "";
    public Tastiera tastiera = null!;
    public SceneObject pulsante = null!;
    public float velocitaPressione = 0.1f;
    public Curve curvaPressione = Curve.Linear;
    public float velocitaLascia;
    public Curve curvaLascia = Curve.Linear;
    public float randomPitch = 0.15f;
    public List<AudioClip> suonoPremuto = [];
    public List<AudioClip> suonoLasciato = [];
    /// <summary>
    /// True from a press until the cap's sinking tween completes; Lascia does not clear it. A
    /// further press in that time still moves and clacks the cap but types nothing.
    /// </summary>
    public bool isPressing;

    /// <summary>
    /// The cap rests at local height 0, where Lascia returns it, and sinks this far below.
    /// </summary>
    private const float Travel = 0.125f;

    public void Premi(ToccoV2 tocco)
    {
        pulsante.TweenLocalY(-Travel, velocitaPressione).Eased(curvaPressione).Then(() => isPressing = false);
        Clack(suonoPremuto, channel: 1);
        // Has to be tested before the flag is set below, or no press would type.
        if (!isPressing && lettera != "")
            tastiera.Scrivi(lettera);
        isPressing = true;
        ControllerOpzioni.Instance.Vibra(5);
    }

    public void Lascia(ToccoV2 tocco)
    {
        pulsante.TweenLocalY(0, velocitaLascia).Eased(curvaLascia);
        Clack(suonoLasciato, channel: 0);
    }

    private void Clack(List<AudioClip> clips, int channel) =>
        GestoreSuoni.Instance.Play(Rng.Pick(clips), pitch: 1, randomPitch, volume: 1, channel, waitForComplete: false);
}
