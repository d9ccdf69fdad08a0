/*
 * Caps the distance between two anchors with one solver limit, which Build creates and Update
 * feeds with the current anchors and Length.
 */
using Jitter2.Dynamics.Constraints;

namespace Pacifolium.Engine;

/// <summary>A string that can go slack but not stretch.</summary>
public sealed class RopeJoint3D : Joint3D
{
    private DistanceLimit limit = null!;

    public float Length { get; set; } = 1;

    private protected override void Build(Jitter2.World solver)
    {
        limit = Constrain<DistanceLimit>(solver);
        limit.Initialize(OtherPoint * Scale, OwnPoint * Scale, new(float.NegativeInfinity, 0));
    }

    private protected override void Update(Vector3 ownPoint, Vector3 otherPoint)
    {
        // Compared before the new length is stored, so a changed Length wakes both ends.
        if (limit.TargetDistance != Length * Scale)
            WakeBoth();
        (limit.Anchor1, limit.Anchor2, limit.TargetDistance) = (otherPoint, ownPoint, Length * Scale);
    }
}
