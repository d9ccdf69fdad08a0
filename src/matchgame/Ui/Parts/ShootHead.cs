/// <summary>The display of newly unlocked items, one in each slot.</summary>
public sealed class ShootHead : Component
{
    public const int Layer = 29;

    public SceneObject Items = null!;

    private const float DegreesPerSecond = 60;

    public void ClearItems()
    {
        foreach (var slot in Items.Children.Where(slot => slot.Children.Count > 0))
            slot.Children[0].Destroy();
    }

    /// <summary>Puts an item in a slot, weightless and slowly turning.</summary>
    public void Show(Template template, int slot)
    {
        var item = template.Instantiate(Items.Children[slot]).At(Vector3.Zero).OnLayer(Layer);
        var body = item.Require<Body3D>();
        (body.IsKinematic, body.UsesGravity) = (true, false);
        item.Add(new RotateSelf { Angle = new(0, 0, DegreesPerSecond) });
        var layout = item.Require<LayoutConfig>();
        item.Rotation = Quaternion.Facing(layout.Forward, layout.Up);
    }
}
