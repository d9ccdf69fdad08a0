/*
 * Measures the lowest of a few spheres fixed to the joints in LateFrame and raises the hips, from
 * which the whole body hangs, by the depth below the figure's own ground.
 */
namespace Pacifolium.Kit;

/// <summary>Lifts a figure's hips whenever a pose between two keys would push a part of it through the ground.</summary>
internal sealed class Footing : Component
{
    /// <summary>
    /// Toe and heel spheres rest on the sole: with the ankle at 0.12, 0.12 + (0.04 - 0.12) - 0.04 =
    /// 0.
    /// </summary>
    private static readonly (string Joint, Vector3 Point, float Radius)[] Probes =
    [
        .. new[] { Joints.LeftFoot, Joints.RightFoot }.SelectMany(foot => new[]
        {
            (foot, new Vector3(0, 0.04f - Figure.AnkleHeight, 0.16f), 0.04f),
            (foot, new Vector3(0, 0.04f - Figure.AnkleHeight, -0.07f), 0.04f),
        }),
        (Joints.LeftKnee, default, 0.1f), (Joints.RightKnee, default, 0.1f),
        (Joints.LeftHand, default, 0.08f), (Joints.RightHand, default, 0.08f),
        (Joints.Head, new Vector3(0, FigureParts.HeadCenter, 0), 0.39f),
    ];

    private SceneObject[] joints = [];

    protected override void Wake() => joints = Array.ConvertAll(Probes, probe => Owner.Parent!.Require(probe.Joint));

    protected override void LateFrame()
    {
        var lowest = 0f;
        for (var i = 0; i < joints.Length; i++)
        {
            // Climbs from joint to parent and stops below the figure's object, so its own place,
            // tilt and scale don't count.
            var point = Probes[i].Point;
            for (var joint = joints[i]; joint != null && joint != Owner.Parent; joint = joint.Parent)
                point = joint.LocalRotation * point + joint.LocalPosition;
            lowest = MathF.Min(lowest, point.Y - Probes[i].Radius);
        }

        // The margin keeps rounding from nudging a standing figure.
        if (lowest < -1e-4f)
            Owner.LocalPosition -= new Vector3(0, lowest, 0);
    }
}
