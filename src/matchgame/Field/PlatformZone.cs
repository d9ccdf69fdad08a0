namespace Pacifolium.MatchGame;

/// <summary>The space just above the platform, which notices a slotted item leaving it.</summary>
public sealed class PlatformZone : Component
{
    public global::Platform Platform = null!;

    protected override void TriggerExited(Collider3D other)
    {
        if (other.IsTrigger)
            Platform.Release(other.Owner);
    }
}
