/// <summary>The maze's goal.</summary>
public sealed class LabirintoCollider : Component
{
    public Labirinto labirinto = null!;
    public AudioClip suonoVittoria = null!;

    public Signal Reached { get; } = new();

    protected override void TriggerEntered(Collider2D other)
    {
        GestoreSuoni.Instance.Play(suonoVittoria, pitch: 1, randomPitch: 0, volume: 1, channel: 1, waitForComplete: false);
        labirinto.GeneraPuzzle();
        // Raised last, so listeners run when the ball is already back at its start and a newly
        // picked pair of halves is active.
        Reached.Raise();
    }
}
