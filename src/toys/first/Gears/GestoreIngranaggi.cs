/// <summary>Turns every gear by its own multiple of the crank's angle, and clicks as the crank travels.</summary>
public sealed class GestoreIngranaggi : Component
{
    private const float LongestTimer = 10;
    private const float QuietStart = 0.1f;

    public AudioClip suono = null!;

    /// <summary>Degrees clockwise from twelve o'clock.</summary>
    public float angolo;
    public SceneObject manovella = null!;
    public SceneObject pernoManovella = null!;
    public List<SceneObject> ingranaggi = [];

    /// <summary>Each gear's turn per degree of crank.</summary>
    public List<float> damping = [];
    public float angoliSomma;
    public float oldAngolo;
    public float sogliaSuono;
    public float timer;

    protected override void Frame()
    {
        if (timer < LongestTimer)
            timer += Time.Delta;
        angolo = Maths.Wrap(90 - (manovella.Position - pernoManovella.Position).XY.Heading, 360);
        angoliSomma = timer < QuietStart ? 0 : angoliSomma + MathF.Abs(angolo - oldAngolo);
        if (angoliSomma > sogliaSuono)
        {
            GestoreSuoni.Instance.Play(suono, 1, 0.1f, 1, 0, false);
            ControllerOpzioni.Instance.Vibra(5);
            angoliSomma = 0;
        }

        oldAngolo = angolo;
        for (var i = 0; i < ingranaggi.Count; i++)
            ingranaggi[i].EulerAngles = ingranaggi[i].EulerAngles.WithZ(360 - angolo * damping[i]);
    }
}
