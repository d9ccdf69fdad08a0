/// <summary>One bubble of the sheet. Any finger on it pops it, moving or not.</summary>
public sealed class BollaImballaggio : Component
{
    public GestoreBubbleWrap gestoreBolle = null!;
    public bool scoppiata;
    public SpriteRenderer spriteRenderer = null!;
    public int numero;
    public Collider2D coll = null!;
    public Camera teleCamera = null!;

    /// <summary>Raised as the bubble bursts or fills again.</summary>
    public readonly Signal Changed = new();

    /// <summary>
    /// Needs gestoreBolle and spriteRenderer set first. It does not raise Changed, so a newly laid
    /// sheet appears without a jiggle.
    /// </summary>
    public void Inizializza(int num)
    {
        numero = num;
        spriteRenderer.Sprite = gestoreBolle.spriteBolleSane[num];
    }

    public void Scoppia()
    {
        numero = Rng.Range(0, gestoreBolle.spriteBolleRotte.Length);
        scoppiata = true;
        spriteRenderer.Sprite = gestoreBolle.spriteBolleRotte[numero];
        Changed.Raise();
        gestoreBolle.AumentaScoppio();
    }

    public void Rigenera(int num)
    {
        scoppiata = false;
        spriteRenderer.Sprite = gestoreBolle.spriteBolleSane[num];
        Changed.Raise();
    }

    protected override void Frame()
    {
        foreach (var touch in Input.Touches)
        {
            // The flag is read again for each touch because Scoppia sets it: two fingers on one
            // bubble in the same frame count as one pop. Only the position matters, so a finger
            // sliding in from a neighbour pops it too.
            if (!scoppiata && Physics2D.ColliderAt(teleCamera.ScreenToWorld(touch.Position).XY) == coll)
                Scoppia();
        }
    }
}
