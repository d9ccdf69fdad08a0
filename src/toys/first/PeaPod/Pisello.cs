/// <summary>One pea, which shoots out of the pod when a finger presses or crosses it.</summary>
public sealed class Pisello : Component
{
    public bool premuto;
    public Sprite spriteAlzato = null!;
    public Sprite spritePremuto = null!;
    public SceneObject piselloBullet = null!;
    public SceneObject traiettoriaBullet = null!;
    public SceneObject startPositionBullet = null!;
    public Curve curvaAnimazione = Curve.Linear;
    public float velocitaBullet;
    public AudioClip suono = null!;
    public GestorePisello gestorePisello = null!;

    /// <summary>Raised as the pea leaves the pod.</summary>
    public readonly Signal Shot = new();

    private SpriteRenderer spriteRenderer = null!;

    public void Premuto()
    {
        // PointerOver can call this again while the finger rests on the pea; without this check
        // one pea would be counted several times and the pod would reset early.
        if (premuto)
            return;
        premuto = true;
        spriteRenderer.Sprite = spritePremuto;
        GestoreSuoni.Instance.Play(suono, pitch: 1, randomPitch: 0.1f, volume: 1, channel: 0, waitForComplete: false);
        ControllerOpzioni.Instance.Vibra(7);
        piselloBullet.IsActive = true;
        piselloBullet.TweenPosition(traiettoriaBullet.Position, velocitaBullet).Eased(curvaAnimazione);
        Shot.Raise();
        // Reports at the press, without waiting for the flight. For the last pea the board then
        // waits 0.3 seconds, just longer than the toy's flight of 0.28, before it slides away.
        gestorePisello.PremiPisello();
    }

    public void Alza()
    {
        premuto = false;
        spriteRenderer.Sprite = spriteAlzato;
        // Premuto starts the flight from wherever this object is, so it has to be back in the pod
        // before the next press.
        piselloBullet.Position = startPositionBullet.Position;
        piselloBullet.IsActive = false;
    }

    protected override void Start() => spriteRenderer = Owner.Require<SpriteRenderer>();

    protected override void PointerPressed() => Premuto();

    protected override void PointerOver()
    {
        if (Input.Held())
            Premuto();
    }
}
