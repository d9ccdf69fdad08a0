namespace Pacifolium.FirstToys;

/// <summary>Bursts into shards as soon as it is shown.</summary>
public sealed class BrokenBauble : Component
{
    protected override void Start() => Shatterer.Instance.Shatter(Owner);
}
