namespace Pacifolium.SecondToys;

/// <summary>Brings a rolling ball to a definite stop, which drag alone never does.</summary>
public sealed class RollingResistance : Component
{
    /// <summary>Units a second lost each second.</summary>
    public float Braking = 1;

    private Body3D body = null!;

    protected override void Wake() => body = Owner.Require<Body3D>();

    protected override void PhysicsStep()
    {
        var speed = body.Velocity.XZ.Length();
        if (body.IsKinematic || speed < 1e-3f)
            return;
        var kept = Maths.Approach(speed, 0, Braking * Time.Delta) / speed;
        body.Velocity *= new Vector3(kept, 1, kept);
        body.AngularVelocity *= kept;
    }
}
