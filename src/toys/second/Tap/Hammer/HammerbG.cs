/// <summary>A board with six nails.</summary>
public sealed class HammerbG : Component
{
    public const int Nails = 6;

    public SceneObject[] dzs = [];

    /// <summary>Stands the nails up at random places on the board.</summary>
    public void RandomDz()
    {
        foreach (var nail in dzs)
            nail.LocalPosition = new(Rng.Range(-1f, 1f), Rng.Range(-1.5f, 1.5f), Rng.Range(2f, 2.15f));
    }

    protected override void Start()
    {
        dzs = [.. Enumerable.Range(1, Nails).Select(number => Owner.Require($"dz_{number}"))];
        RandomDz();
    }
}
