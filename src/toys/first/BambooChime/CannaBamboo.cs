using Pacifolium.FirstToys;

/// <summary>The clack of a bamboo cane.</summary>
public sealed class CannaBamboo : FlatImpactSound
{
    public float randomPitch = 0.28f;

    protected override float RandomPitch => randomPitch;
}
