/// <summary>Drops items into the tray.</summary>
public sealed class ItemCreate : Component
{
    public const int UsualLayer = 9;

    public MeshRenderer ItemCreateSpace = null!;
    public float Height = 3.8f;
    public float FollowSpeed = 10;
    public float ItemDrag;
    public float ItemAngularDrag = 1;
    public float ItemMass = 1;
    public Surface PhysicMaterial = Surface.Default;
    public int ItemLayer = UsualLayer;

    public async Task CreateItems(string location)
    {
        var template = await KeyedAssets.LoadAsync<Template>(location)
            ?? throw new InvalidOperationException($"No item is at \"{location}\".");
        // The component may have been destroyed while the template was loading; then nothing is
        // dropped.
        if (IsAlive)
            Spawn(template, Rng.Rotation);
    }

    public void CreateItems(Template template) => Spawn(template, null);

    private void Spawn(Template template, Quaternion? rotation)
    {
        var space = ItemCreateSpace.Bounds;
        // Each axis is drawn separately, so the point lies anywhere in the box: three values of
        // 0.5 give its centre.
        var point = space.Min + space.Size * new Vector3(Rng.Value, Rng.Value, Rng.Value);
        // The heap's root must be the parent, because its children are what the boosters draw from
        // and what the platform counts.
        var item = template.Instantiate(Heap.Root, point, rotation).OnLayer(ItemLayer);
        // Drag looks up its Body3D when it wakes, so the template must already carry one.
        item.With(new Drag { Height = Height, FollowSpeed = FollowSpeed }).Add<ItemKnock>();
        var body = item.Require<Body3D>();
        (body.Drag, body.AngularDrag, body.Mass) = (ItemDrag, ItemAngularDrag, ItemMass);
        item.Require<Collider3D>().Surface = PhysicMaterial;
    }
}
