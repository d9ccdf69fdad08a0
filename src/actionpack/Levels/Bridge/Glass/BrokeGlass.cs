/// <summary>A pane made of loose shards, which a dropped ball scatters.</summary>
public sealed class BrokeGlass : Component
{
    public SceneObject ball = null!;

    public void playEffect() => ball.Require<Body3D>().IsKinematic = false;
}
