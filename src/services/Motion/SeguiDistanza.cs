/// <summary>Pulls another object smoothly towards itself.</summary>
public sealed class SeguiDistanza : Component
{
    public SceneObject figlio = null!;
    public float velocita;

    protected override void Frame() => figlio.Position = Vector3.Mix(figlio.Position, Owner.Position, Time.Delta * velocita);
}
