/*
 * Moves its object after a target with a smooth lag, leaving out the axes that are frozen.
 * onStartCameraFollow, or Start when a target is already set, runs initdata, which records the
 * offset and puts a move for each unfrozen axis into JudgePosition. LateFrame then runs those
 * moves while IsFollow is on. They share oldPosition as a scratch value, and each axis keeps its
 * own damping velocity between frames.
 */
namespace Zeph;

/// <summary>Trails a target on each axis, keeping the offset that it had when the following began.</summary>
public sealed class CameraFollow : Component
{
    public SceneObject? target;
    public bool IsFollow;

    /// <summary>An axis that is frozen at set-up is not followed.</summary>
    public bool freazeX;
    public bool freazeY;
    public bool freazeZ;
    public float smoothTime = 0.3f;

    private float xVelocity;
    private float yVelocity;
    private float zVelocity;
    private Vector3 offset;
    private Vector3 oldPosition;
    private Vector3 startPosition;
    private UpdatePosition? JudgePosition;

    public void onStartCameraFollow(SceneObject t_transform)
    {
        target = t_transform;
        initdata();
        IsFollow = true;
    }

    public void ResetPosition() => Owner.Position = startPosition;

    protected override void Start() => initdata();

    protected override void LateFrame()
    {
        if (!IsFollow || target == null)
            return;
        // The scratch value starts at the current position, so an axis with no move in
        // JudgePosition is written back unchanged.
        oldPosition = Owner.Position;
        JudgePosition?.Invoke();
        Owner.Position = oldPosition;
    }

    private void initdata()
    {
        if (target == null)
            return;
        startPosition = Owner.Position;
        // With the camera at z -10 and the target at z 0 the offset is -10. When the target
        // reaches z 5, MoveZ heads for -5.
        offset = startPosition - target.Position;
        if (!freazeX)
            JudgePosition += MoveX;
        if (!freazeY)
            JudgePosition += MoveY;
        if (!freazeZ)
            JudgePosition += MoveZ;
    }

    private void MoveX() => oldPosition.X = Maths.Damp(Owner.Position.X, target!.Position.X + offset.X, ref xVelocity, smoothTime);

    private void MoveY() => oldPosition.Y = Maths.Damp(Owner.Position.Y, target!.Position.Y + offset.Y, ref yVelocity, smoothTime);

    private void MoveZ() => oldPosition.Z = Maths.Damp(Owner.Position.Z, target!.Position.Z + offset.Z, ref zVelocity, smoothTime);
}

/// <summary>The per-axis moves of a <see cref="CameraFollow"/>.</summary>
public delegate void UpdatePosition();
