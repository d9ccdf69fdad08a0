/// <summary>A pulsing soap bubble. A touch dissolves it, and it comes back from below the screen.</summary>
public sealed class Bolla : Component
{
    public float velocitaAnimazione;
    public float treshold;
    public float tempoAnimazione;
    public AudioClip[] suoni = [];

    /// <summary>Raised as the bubble begins to dissolve.</summary>
    public readonly Signal Popped = new();

    private Collider2D col = null!;
    private SpriteRenderer _renderer = null!;
    private Vector3 scalaIniziale;

    public void Scompari()
    {
        // With its collider off, the bubble is out of the touch test until Scomparsa turns it on
        // again, so a dissolve under way is not started a second time.
        col.IsEnabled = false;
        Owner.TweenValue(0, 1, tempoAnimazione, updateValueExampleCallback).Eased(Ease.OutCirc).Then(Scomparsa);
        Popped.Raise();
    }

    public void updateValueExampleCallback(float val) => treshold = val;

    public void Scomparsa()
    {
        // The bubble is moved out of sight before the threshold returns to 0, or it would show
        // whole again where it burst.
        Owner.Position = new(Rng.Range(-2.5f, 2.5f), -6, 0);
        col.IsEnabled = true;
        treshold = 0;
    }

    protected override void Wake() => _renderer = Owner.Require<SpriteRenderer>();

    protected override void Start()
    {
        col = Owner.Require<Collider2D>();
        // The pulse works around this scale, so the builder must set the size before Start runs.
        scalaIniziale = Owner.LocalScale;
    }

    protected override void Frame()
    {
        // The size swings a tenth either way, 1.35 to 1.65 for a scale of 1.5. It is worked out
        // from the saved scale each time, so no error builds up.
        Owner.LocalScale = scalaIniziale + scalaIniziale / 10 * MathF.Sin(Time.Now * velocitaAnimazione);
        _renderer.Values.Set(ShaderValues.Threshold, treshold);
        foreach (var touch in Input.Touches)
        {
            // A finger swept across bubbles bursts them, but one that rests still does not burst a
            // bubble that floats under it.
            if (touch.Phase is not (TouchPhase.Began or TouchPhase.Moved))
                continue;
            if (Physics2D.ColliderAt(Camera.Main.ScreenToWorld(touch.Position).XY) != col)
                continue;
            GestoreSuoni.Instance.Play(Rng.Pick(suoni), pitch: 1, randomPitch: 0.1f, volume: 1, channel: 0, waitForComplete: false);
            Scompari();
            ControllerOpzioni.Instance.Vibra(13);
        }
    }
}
