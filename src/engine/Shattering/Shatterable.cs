namespace Pacifolium.Engine;

/// <summary>Marks an object that will be shattered, and has it cut ahead of time.</summary>
public sealed class Shatterable : Component
{
    protected override void Start() => Shatterer.Instance?.Prepare(Owner);
}
