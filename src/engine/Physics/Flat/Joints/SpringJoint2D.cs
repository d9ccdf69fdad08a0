using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Pacifolium.Engine;

/// <summary>Holds two anchors at a distance: softly, or as a rigid rod when <see cref="Frequency"/> is 0.</summary>
public sealed class SpringJoint2D : Joint2D
{
    private (float?, float, float, Vector2?) tuned;

    /// <summary>Left unset, it is the anchors' distance at first.</summary>
    public float? Distance { get; set; }

    /// <summary>Swings a second.</summary>
    public float Frequency { get; set; } = 1;

    /// <summary>1 settles without overshooting.</summary>
    public float DampingRatio { get; set; }

    private protected override Joint Create(Body other, Body own, Vector2 otherAnchor, Vector2 ownAnchor) =>
        new DistanceJoint(other, own, otherAnchor.ForSolver, ownAnchor.ForSolver);

    private protected override bool Tune(Joint solverJoint, Vector2? otherAnchor, Vector2 ownAnchor)
    {
        var spring = (DistanceJoint)solverJoint;
        spring.LocalAnchorA = otherAnchor?.ForSolver ?? spring.LocalAnchorA;
        spring.LocalAnchorB = ownAnchor.ForSolver;
        (spring.Length, spring.Frequency, spring.DampingRatio) = (Distance ?? spring.Length, Frequency, DampingRatio);
        var before = tuned;
        tuned = (Distance, Frequency, DampingRatio, ConnectedAnchor);
        return tuned != before;
    }
}
