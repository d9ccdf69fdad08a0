/// <summary>Keeps the puffer's string between its two ends.</summary>
public sealed class PufferBall : Component
{
    public SceneObject startPoint = null!;
    public SceneObject endPoint = null!;
    public Line linea = null!;

    protected override void Frame() => (linea.Points[0], linea.Points[1]) = (startPoint.Position, endPoint.Position);
}
