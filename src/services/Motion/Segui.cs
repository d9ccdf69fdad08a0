/// <summary>Follows a target at the offset that it started with.</summary>
public sealed class Segui : Component
{
    public SceneObject target = null!;

    /// <summary>How fast it catches up; 0 follows rigidly.</summary>
    public float velocitaFollow;

    private Vector3 offset;

    protected override void Start() => offset = Owner.Position - target.Position;

    protected override void LateFrame()
    {
        var goal = target.Position + offset;
        Owner.Position = velocitaFollow == 0 ? goal : Vector3.Mix(Owner.Position, goal, Time.Delta * velocitaFollow);
    }
}
