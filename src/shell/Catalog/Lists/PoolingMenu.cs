/// <summary>Hides the menu's objects while they are outside the band between two markers.</summary>
public sealed class PoolingMenu : Component
{
    public List<SceneObject> obj = [];
    public SceneObject su = null!;
    public SceneObject giu = null!;

    private const int FramesPerPass = 3;
    private int frame;

    protected override void Start() => Cull();

    protected override void Frame()
    {
        if (++frame % FramesPerPass == 0)
            Cull();
    }

    private void Cull()
    {
        // Read afresh on each pass, so the markers may move; su must stay above giu, or no hidden
        // object can qualify to return.
        var (top, bottom) = (su.Position.Y, giu.Position.Y);
        foreach (var each in obj)
        {
            // Both tests are strict, so an object exactly level with a marker keeps its present
            // state.
            var y = each.Position.Y;
            if (each.IsActive ? y > top || y < bottom : y < top && y > bottom)
                each.IsActive = !each.IsActive;
        }
    }
}
