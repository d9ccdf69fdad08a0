/// <summary>The maze's goal.</summary>
public sealed class LabirintoCollider : Component
{
    public Labirinto labirinto = null!;
    public AudioClip suonoVittoria = null!;

    public Signal Reached { get; } = new();

    protected override void TriggerEntered(Collider2D other)
    {
        GestoreSuoni.Instance.Play(suonoVittoria, 1, 0, 1, 1, false);
        labirinto.GeneraPuzzle();
        Reached.Raise();
    }
}
