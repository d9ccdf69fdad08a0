/// <summary>Points one of its own axes away from a target or, inverted, at it.</summary>
public sealed class LookAt : Component
{
    public SceneObject target = null!;
    public Asse asseLocalUp = Asse.z;
    public bool invertiAsse;

    // The world axes on which the target's place is ignored.
    public bool x;
    public bool y;
    public bool z;

    protected override void LateFrame()
    {
        var away = (Owner.Position - target.Position) * new Vector3(x ? 0 : 1, y ? 0 : 1, z ? 0 : 1);
        if (away.Normalized == Vector3.Zero)
            return;
        var direction = invertiAsse ? -away : away;
        Owner.Rotation = asseLocalUp switch
        {
            Asse.x => Quaternion.Between(Vector3.Right, direction),
            Asse.y => Quaternion.Between(Vector3.Up, direction),
            _ => Quaternion.Facing(direction),
        };
    }
}
