/// <summary>A strand of hair that turns towards the finger while the finger is on it.</summary>
public sealed class Pelo : Component
{
    public SceneObject mesh = null!;
    public SceneObject tocco = null!;
    public SpriteRenderer spriteRend = null!;

    // Looking straight up or down would leave the strand's roll undecided.
    private const float LeastSideways = 0.01f;

    public void CambiaColore(Color colore) => spriteRend.Color = colore;

    protected override void TriggerStayed(Collider2D other)
    {
        if (MathF.Abs(tocco.Position.X - mesh.Position.X) > LeastSideways)
            mesh.Face(tocco.Position, Vector3.Up);
    }
}
