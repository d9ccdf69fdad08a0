/// <summary>Jumps to a random spot near its starting place at intervals.</summary>
public sealed class Shaker : Component
{
    /// <summary>How far it may stray on each axis.</summary>
    public Vector3 raggio;

    /// <summary>Seconds between jumps.</summary>
    public float tempo = 0.1f;

    private float timer;
    private Vector3 posizioneIniziale;

    protected override void Start() => posizioneIniziale = Owner.Position;

    protected override void Frame()
    {
        timer += Time.Delta;
        if (timer < tempo)
            return;
        Owner.Position = posizioneIniziale + raggio * new Vector3(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), Rng.Range(-1f, 1f));
        timer = 0;
    }
}
