namespace Pacifolium.MatchGame;

/// <summary>The space just above the platform. It notices a slotted item leaving, and sweeps strays back to the heap.</summary>
public sealed class PlatformZone : Component
{
    public global::Platform Platform = null!;

    private const float SweepSpeed = 3;

    protected override void TriggerExited(Collider3D other)
    {
        if (other.IsTrigger)
            Platform.Release(other.Owner);
    }

    protected override void TriggerStayed(Collider3D other)
    {
        if (other.Owner.Get<Drag>() is not { IsOnDrag: false, IsCanDraw: false, Body: var body })
            return;
        if (body.Position.Z < TrayPlan.Shoulder && body.Velocity.Z < SweepSpeed)
            body.Velocity = body.Velocity.WithZ(SweepSpeed);
    }
}
