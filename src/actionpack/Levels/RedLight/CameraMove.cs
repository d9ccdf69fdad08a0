/// <summary>Keeps the camera behind the player on the red-light field, at its own height.</summary>
public sealed class CameraMove : Component
{
    private const float m_diffDistanceX = 0;

    public SceneObject target = null!;
    public float m_diffDistanceZ = -160;

    private bool IsMove;

    /// <summary>Starts to follow <see cref="target"/>.</summary>
    public void InitCameraData() => IsMove = true;

    public void onStopCameraMove() => IsMove = false;

    protected override void LateFrame()
    {
        if (IsMove)
            Owner.Position = new(target.Position.X + m_diffDistanceX, Owner.Position.Y, target.Position.Z + m_diffDistanceZ);
    }
}
