/// <summary>Gives the stress ball one of its colours.</summary>
public sealed class StressBall : Component
{
    public List<Color> colori = [];
    public Material materiale = null!;

    protected override void Start() => materiale.Color = Rng.Pick(colori);
}
