namespace Pacifolium.FirstToys;

/// <summary>A rake that is dragged over the sand, swings its handle the way it goes and combs a groove behind its head.</summary>
public sealed class SandRake : Component
{
    public SceneObject GroovePrefab = null!;

    /// <summary>Takes the finished grooves.</summary>
    public SceneObject Garden = null!;

    /// <summary>Where the head may go.</summary>
    public Rect Range;

    private const float ShortestLead = 0.7f;

    private SceneObject? groove;
    private float lead;
    private Vector2 grip;
    private Vector2 lastPointer;

    private static Vector2 Pointer => Camera.Main!.ScreenToWorld(Input.Pointer).XY;

    protected override void PointerPressed()
    {
        lead = MathF.Max(ShortestLead, Owner.PointToLocal(Pointer.WithZ(0)).Y);
        grip = (Owner.Position + Owner.Up * lead).XY - Pointer;
        lastPointer = Pointer;
    }

    // The head trails the hand like a cart, which keeps it square to its own track.
    protected override void PointerDragged()
    {
        if (Pointer == lastPointer)
            return;
        lastPointer = Pointer;
        groove ??= StartGroove();
        var hand = Pointer + grip;
        var heading = (hand - Owner.Position.XY).Normalized;
        Owner.Position = Vector2.Clamp(hand - heading * lead, Range.Min, Range.Max).WithZ(Owner.Position.Z);
        Owner.Turned(0, 0, MathF.Atan2(-heading.X, heading.Y) * Maths.RadiansToDegrees);
    }

    protected override void PointerReleased()
    {
        groove?.SetParent(Garden);
        groove = null;
    }

    private SceneObject StartGroove()
    {
        var started = GroovePrefab.Copy(Owner, Owner.Position);
        started.IsActive = true;
        return started;
    }
}
