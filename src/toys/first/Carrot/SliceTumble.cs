namespace Pacifolium.FirstToys;

/// <summary>Tips a slice over as it comes free, so that it lands with a cut face up, and sprays a little juice.</summary>
public sealed class SliceTumble : Component
{
    private const float Spin = 4.5f;

    public Particles Juice = null!;

    public void Tip(Body3D slice)
    {
        slice.AngularVelocity = Vector3.Left * Spin;
        Juice.BurstAt(slice.Position + Vector3.Up * slice.Position.Y);
    }
}
