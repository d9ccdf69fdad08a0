/// <summary>A bumper, which scores and swells when the ball reaches it.</summary>
public sealed class Pinball_Bumper : Component
{
    public Pinball pinballScript = null!;
    public int punteggio = 5;
    public float velocitaRitorno = 1;
    public float scalaGigante = 1.5f;
    public bool flipped;

    private SceneObject trans = null!;
    private float scala = 1;

    protected override void Start() => trans = Owner;

    /// <summary>
    /// Closes a share of the gap each frame: at speed 9 and 60 frames a second it is 0.15, so 1.25
    /// falls to about 1.21.
    /// </summary>
    protected override void Frame() => Resize(Maths.Mix(scala, 1, Time.Delta * velocitaRitorno));

    protected override void TriggerEntered(Collider2D other)
    {
        Resize(scalaGigante);
        pinballScript.AddPunti(punteggio);
    }

    private void Resize(float scale)
    {
        scala = scale;
        // A flipped bumper keeps its negative X at each size, or the mirrored picture would turn
        // back.
        trans.LocalScale = new(flipped ? -scale : scale, scale, scale);
    }
}
