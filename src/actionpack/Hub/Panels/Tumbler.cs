namespace Pacifolium.ActionPack;

/// <summary>Makes a dropped body start askew somewhere near its place, and fall slowly enough to be seen.</summary>
internal sealed class Tumbler : Component
{
    public Vector3 Scatter = new(1.6f, 0, 0.8f);
    public float TopSpeed = 8;

    private Body3D body = null!;

    protected override void Wake()
    {
        body = Owner.Require<Body3D>();
        Owner.LocalPosition += Scatter * new Vector3(Rng.Range(-1f, 1f), 0, Rng.Range(-1f, 1f));
        Owner.LocalRotation = Rng.Rotation;
    }

    protected override void PhysicsStep()
    {
        if (body.Velocity.Length() > TopSpeed)
            body.Velocity = body.Velocity.LimitedTo(TopSpeed);
    }
}
