namespace Pacifolium.MatchGame;

/// <summary>Gives the tray its brisk gravity, and drops any item that has been squeezed out of it back onto the heap.</summary>
public sealed class TrayKeeper : Component
{
    private const float Gravity = 24;
    private const float DropHeight = 3;

    protected override void Enabled() => Physics3D.Gravity = Vector3.Down * Gravity;

    protected override void Disabled() => Physics3D.Gravity = Physics3D.DefaultGravity;

    protected override void PhysicsStep()
    {
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            var body = Owner.Children[i].Require<Body3D>();
            if (body.IsKinematic || body.IsAsleep || TrayPlan.Holds(body.Position))
                continue;
            body.Position = TrayPlan.HeapCenter + Rng.InSphere + Vector3.Up * DropHeight;
            body.Velocity = Vector3.Zero;
        }
    }
}
