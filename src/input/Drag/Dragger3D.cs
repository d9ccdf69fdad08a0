/*
 * Hangs a solid body from a kinematic hand by a spring joint. TryGrab hooks and enables the joint
 * and LetGo frees it. Held and Drags both go through the joint's connection, so Drags needs a held
 * body.
 */
namespace Pacifolium.TouchInput;

/// <summary>A dragger of solid bodies.</summary>
internal sealed class Dragger3D(SceneObject anchor, Func<LayerMask> mask) : Dragger(anchor)
{
    private const float Reach = 20;

    private readonly Body3D hand = anchor.Add(new Body3D { IsKinematic = true });
    private readonly SpringJoint3D spring = anchor.Add(new SpringJoint3D { IsEnabled = false });

    public override Body3D? Held => spring.Connected;

    public override (float Linear, float Angular) Drags
    {
        get => (Held!.Drag, Held.AngularDrag);
        set => (Held!.Drag, Held.AngularDrag) = value;
    }

    public override bool TryGrab(Ray ray, SpringDrag settings)
    {
        // A body farther along the ray than Reach is not found, and a kinematic one is refused;
        // either way the spring stays as it was.
        if (!Physics3D.Cast(ray, out var hit, Reach, mask()) || hit.Body is not { IsKinematic: false } body)
            return false;
        hand.Position = hit.Point;
        spring.ConnectedAnchor = body.Owner.PointToLocal(settings.centerOfMass ? body.CenterOfMass : hit.Point);
        // Equal limits give the spring one rest length, with no slack between them.
        spring.MinDistance = spring.MaxDistance = settings.distance;
        (spring.Damping, spring.Stiffness) = (settings.dampingRatio, settings.frequency);
        (spring.Connected, spring.IsEnabled) = (body, true);
        return true;
    }

    public override void LetGo() => (spring.IsEnabled, spring.Connected) = (false, null);
}
