/// <summary>Opens a floor and takes its walls away after a delay.</summary>
public sealed class SetTimeWall : Component
{
    public float time = 1.5f;
    public Collider3D platfromCollider = null!;
    public Collider3D[] wallColliders = [];

    /// <summary>Makes the floor and the walls solid again.</summary>
    public void enalbeTrigger() => SetSolid(true);

    /// <summary>Lets bodies fall through.</summary>
    public void disableTrigger() => SetSolid(false);

    protected override void Start() => After(time, disableTrigger);

    private void SetSolid(bool isSolid)
    {
        platfromCollider.IsTrigger = !isSolid;
        foreach (var wall in wallColliders)
            wall.IsEnabled = isSolid;
    }
}
