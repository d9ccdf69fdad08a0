namespace Pacifolium.FirstToys;

/// <summary>Tilts its object a little at random, so that no two copies catch the light alike.</summary>
public sealed class Askew : Component
{
    public float Degrees;

    protected override void Wake()
    {
        var tilt = Rng.InCircle * Degrees;
        Owner.Turned(tilt.X, Rng.Range(-Degrees, Degrees), tilt.Y);
    }
}
