namespace Pacifolium.Engine;

/// <summary>Pushes and turns its object's body in every step.</summary>
public sealed class SteadyForce2D : Component
{
    public Vector2 Force { get; set; }

    public float Torque { get; set; }

    protected override void PhysicsStep()
    {
        var body = Owner.Require<Body2D>();
        body.AddForce(Force);
        body.AddTorque(Torque);
    }
}
