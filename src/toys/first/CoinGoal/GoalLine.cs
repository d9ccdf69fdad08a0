namespace Pacifolium.FirstToys;

/// <summary>Lays a flat collider along the goal's trigger object, which points out of the plane, and cheers each goal.</summary>
public sealed class GoalLine : Component
{
    public SceneObject Gauge = null!;
    public Particles Sparks = null!;

    private const int Channel = 1;

    public void Cheer(Vector3 place)
    {
        Sparks.BurstAt(place);
        GestoreSuoni.Instance.Play(Sounds.Collect, 1, 0, 0.8f, Channel, false);
    }

    protected override void PhysicsStep() =>
        Owner.At(Gauge.Position).Turned(0, 0, Gauge.Forward.XY.Heading).Scaled(Gauge.LocalScale.Z, 1);
}
