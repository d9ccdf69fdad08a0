/// <summary>A board with six nails.</summary>
public sealed class HammerbG : Component
{
    public const int Nails = 6;

    public SceneObject[] dzs = [];

    private const float LeastGap = 0.5f;
    private const int MostDraws = 20;

    /// <summary>Stands the nails up at random places, where their heads do not overlap.</summary>
    public void RandomDz()
    {
        for (var i = 0; i < dzs.Length; i++)
        {
            var draws = 0;
            do
                dzs[i].LocalPosition = new(Rng.Range(-1f, 1f), Rng.Range(-1.5f, 1.5f), Rng.Range(2f, 2.15f));
            while (CrowdsAnEarlierNail(i) && ++draws < MostDraws);
        }
    }

    protected override void Start()
    {
        dzs = [.. Enumerable.Range(1, Nails).Select(number => Owner.Require($"dz_{number}"))];
        RandomDz();
    }

    private bool CrowdsAnEarlierNail(int index) =>
        dzs.Take(index).Any(other => Vector2.Distance(other.LocalPosition.XY, dzs[index].LocalPosition.XY) < LeastGap);
}
