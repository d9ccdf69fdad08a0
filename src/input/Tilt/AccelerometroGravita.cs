/// <summary>Points the 3D gravity the way the phone is tilted.</summary>
public sealed class AccelerometroGravita : Component
{
    public float modificatoreGravita;

    protected override void Frame() => Physics3D.Gravity = (Input.Acceleration * modificatoreGravita).WithZ(0);
}
