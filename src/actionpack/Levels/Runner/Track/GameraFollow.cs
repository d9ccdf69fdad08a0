/// <summary>The run camera, which shares the runner's x.</summary>
public sealed class GameraFollow : RigidFollow
{
    protected override Vector3 InLine(Vector3 distance) => distance.WithX(0);
}
