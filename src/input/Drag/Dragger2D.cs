/*
 * Hangs a flat body from a kinematic hand by a spring joint, both on the anchor's object. TryGrab
 * casts the ray, places the hand, then hooks and enables the joint; LetGo unhooks it. Held reads
 * the joint's connection, so Drags may be used only while a body is hooked.
 */
namespace Pacifolium.TouchInput;

/// <summary>A dragger of flat bodies.</summary>
internal sealed class Dragger2D(SceneObject anchor, Func<LayerMask> mask) : Dragger(anchor)
{
    private readonly Body2D hand = anchor.Add(new Body2D { IsKinematic = true });
    private readonly SpringJoint2D spring = anchor.Add(new SpringJoint2D { IsEnabled = false });

    public override Body2D? Held => spring.Connected;

    public override (float Linear, float Angular) Drags
    {
        get => (Held!.Drag, Held.AngularDrag);
        set => (Held!.Drag, Held.AngularDrag) = value;
    }

    public override bool TryGrab(Ray ray, SpringDrag settings)
    {
        // The mask is asked for at each grab, so a layer changed later counts. A miss or a
        // kinematic body leaves the spring as it was.
        if (!Physics2D.Cast(ray, out var hit, mask: mask()) || hit.Body is not { IsKinematic: false } body)
            return false;
        hand.Position = hit.Point;

        // The object is drawn a little behind its body, whose centre of mass has to be brought back to it.
        var grip = settings.centerOfMass ? body.CenterOfMass - body.Position + body.Owner.Position.XY : hit.Point;
        // The grip is flat, so it takes the object's own z before it is turned into the object's
        // local space.
        spring.ConnectedAnchor = body.Owner.PointToLocal(grip.WithZ(body.Owner.Position.Z)).XY;
        (spring.Distance, spring.DampingRatio, spring.Frequency) = (settings.distance, settings.dampingRatio, settings.frequency);
        (spring.Connected, spring.IsEnabled) = (body, true);
        return true;
    }

    public override void LetGo() => (spring.IsEnabled, spring.Connected) = (false, null);
}
