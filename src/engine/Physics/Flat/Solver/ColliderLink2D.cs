/*
 * Fits one collider's outline to a solver body and refits it only when something it depends on has
 * changed. Sync compares host, layer, surface and rule versions with the last attachment, then the
 * pose and shape versions, and returns early if both agree. Release undoes it all and leaves the
 * link ready for another Sync.
 */
using nkast.Aether.Physics2D.Dynamics;
using SolverWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace Pacifolium.Engine;

/// <summary>Keeps a solid collider's shapes on its body in the solver, or on a fixed body of its own.</summary>
internal sealed class ColliderLink2D(Collider2D collider, SolverWorld world)
{
    private const float Noise = 2e-4f;

    private readonly Fixtures2D fixtures = new(collider);
    private Body? fixedBody;
    private (Body? Host, int Layer, Surface Surface, int Rules, int Ignores) attachment;
    private (int Pose, int Shape) version;
    private Matrix3x2 placement;

    public void Sync(int rulesVersion, Figure2D scratch)
    {
        var body = collider.Body;
        // fixedBody stands in for the host, so a collider without a body matches its last
        // attachment instead of being rebuilt in each step.
        var wanted = (body?.Link?.Solver ?? fixedBody, collider.Owner.Layer, collider.Surface, rulesVersion, collider.IgnoreVersion);
        var isNew = attachment.Host is null || wanted != attachment;
        if (isNew)
        {
            Release();
            attachment = wanted;
            attachment.Host = body?.Link?.Solver ?? (fixedBody = world.CreateBody());
        }
        else if (version == (collider.Owner.PoseVersion, collider.ShapeVersion))
        {
            return;
        }

        var host = attachment.Host!;
        var now = Pose2D.PlacementOf(collider.Owner, fixedBody is null ? body!.Owner : collider.Owner);
        var pose = fixedBody is null ? host.Pose : Pose2D.Of(collider.Owner);
        // The comparison is with the placement last traced, so slow drift adds up: three shifts of
        // 0.0001 exceed Noise and force a refit.
        var isReshaped = isNew || version.Shape != collider.ShapeVersion || !IsClose(now, placement);
        version = (collider.Owner.PoseVersion, collider.ShapeVersion);
        if (isReshaped)
        {
            collider.Trace(scratch, placement = now);
            fixtures.Fit(host, scratch);
        }

        // A reshape places the body even at an unchanged pose, which wakes it and its neighbours
        // to settle against the new shape.
        if (isReshaped || pose != host.Pose)
            host.Place(pose);
    }

    public void Release()
    {
        fixtures.Clear();
        if (fixedBody is not null)
            world.Remove(fixedBody);
        (fixedBody, attachment) = (null, default);
    }

    private static bool IsClose(Matrix3x2 a, Matrix3x2 b)
    {
        var gap = a - b;
        return new Vector4(gap.M11, gap.M12, gap.M21, gap.M22).Length() + gap.Translation.Length() < Noise;
    }
}
