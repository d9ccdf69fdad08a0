/// <summary>A ball maze that is put together from a random upper and a random lower half.</summary>
public sealed class Labirinto : Component
{
    public SceneObject[] pezziSopra = [];
    public SceneObject[] pezziSotto = [];
    public SceneObject pallina = null!;
    public SceneObject partenzaPallina = null!;

    public void GeneraPuzzle()
    {
        pallina.Position = partenzaPallina.Position;
        pallina.Require<Body2D>().Velocity = Vector2.Zero;
        TogliPezzi();
        Rng.Pick(pezziSopra).IsActive = true;
        Rng.Pick(pezziSotto).IsActive = true;
    }

    public void TogliPezzi()
    {
        for (var i = 0; i < pezziSopra.Length; i++)
            pezziSopra[i].IsActive = pezziSotto[i].IsActive = false;
    }

    protected override void Start() => GeneraPuzzle();
}
