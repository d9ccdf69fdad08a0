using Jitter2.Dynamics.Constraints;

namespace Pacifolium.Engine;

/// <summary>Holds its two anchors together and lets the body swing any way: a link of a chain, a hook.</summary>
public class BallJoint3D : Joint3D
{
    // Closing a gap any faster feeds a loaded chain enough energy to wobble for ever.
    private const float Tightening = 0.05f;

    private BallSocket socket = null!;

    private protected override void Build(Jitter2.World solver)
    {
        socket = Constrain<BallSocket>(solver);
        socket.Initialize(OwnPoint * Scale);
        socket.Bias = Tightening;
    }

    private protected override void Update(Vector3 ownPoint, Vector3 otherPoint) =>
        (socket.Anchor1, socket.Anchor2) = (otherPoint, ownPoint);
}
