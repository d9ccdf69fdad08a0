namespace Pacifolium.Engine;

/// <summary>Pushes and twists the object's body in every step.</summary>
public sealed class SteadyForce3D : Component
{
    public Vector3 Force { get; set; }

    public Vector3 Torque { get; set; }

    protected override void PhysicsStep()
    {
        var body = Owner.Require<Body3D>();
        body.AddForce(Force);
        body.AddTorque(Torque);
    }
}
