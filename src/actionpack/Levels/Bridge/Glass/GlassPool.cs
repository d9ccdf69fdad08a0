/// <summary>A pool with room for every pane of the bridge.</summary>
public sealed class GlassPool : ClonePool
{
    public GlassPool() => poolCount = 16;
}
