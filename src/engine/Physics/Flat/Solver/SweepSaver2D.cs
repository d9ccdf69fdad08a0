using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using SolverWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace Pacifolium.Engine;

/// <summary>
/// The solver sweeps every body against the walls near it, and each sweep allocates. This excuses the balls that are too slow
/// to pass through. It poses as the broad phase, the only thing that the solver calls between moving bodies and sweeping them.
/// </summary>
internal sealed class SweepSaver2D : DynamicTreeBroadPhase, IBroadPhase
{
    private const float SafeShareOfRadius = 0.25f;

    private SolverWorld? stepping;
    private float seconds;

    public void Step(SolverWorld world, float stepSeconds)
    {
        (stepping, seconds) = (world, stepSeconds);
        world.Step(seconds);
        stepping = null;
        for (var contact = world.ContactList.Next; contact != world.ContactList; contact = contact.Next)
            contact.Enabled = true;
    }

    void IBroadPhase<FixtureProxy>.UpdatePairs(BroadphaseDelegate callback)
    {
        UpdatePairs(callback);
        if (stepping is not { IsLocked: true, ContactList: var all })
            return;
        for (var contact = all.Next; contact != all; contact = contact.Next)
            contact.Enabled = !IsHarmless(contact.FixtureA, contact.FixtureB) && !IsHarmless(contact.FixtureB, contact.FixtureA);
    }

    private bool IsHarmless(Fixture wall, Fixture ball) =>
        wall.Body.BodyType == BodyType.Static
        && ball.Shape is CircleShape circle
        && ball.Body.GetLinearVelocityFromLocalPoint(circle.Position).Length() * seconds < circle.Radius * SafeShareOfRadius;
}
