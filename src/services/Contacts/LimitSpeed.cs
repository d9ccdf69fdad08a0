/// <summary>Caps a body's speed.</summary>
public sealed class LimitSpeed : Component
{
    public float maxSpeed = 200;
    public Body3D rigid = null!;

    protected override void PhysicsStep()
    {
        // Only the length changes: at the default cap, (300, 0, 0) becomes (200, 0, 0).
        if (rigid.Velocity.Length() > maxSpeed)
            rigid.Velocity = rigid.Velocity.Normalized * maxSpeed;
    }
}
