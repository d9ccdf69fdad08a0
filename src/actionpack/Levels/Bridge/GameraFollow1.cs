/// <summary>The bridge's play camera, which shares the player's z.</summary>
public sealed class GameraFollow1 : RigidFollow
{
    protected override Vector3 InLine(Vector3 distance) => distance.WithZ(0);
}
