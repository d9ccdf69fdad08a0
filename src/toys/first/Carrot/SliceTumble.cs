namespace Pacifolium.FirstToys;

/// <summary>Tips a slice away from the blade, so that it lands with a cut face up, and sprays a little juice.</summary>
public sealed class SliceTumble : Component
{
    private const float Push = 1.6f;
    private const float Spin = 4.5f;

    public Particles Juice = null!;

    public void Tip(Body3D slice)
    {
        slice.Velocity += Vector3.Back * Push;
        slice.AngularVelocity = Vector3.Left * Spin;
        Juice.BurstAt(slice.Position + Vector3.Up * slice.Position.Y);
    }
}
