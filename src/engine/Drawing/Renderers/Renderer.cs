namespace Pacifolium.Engine;

/// <summary>
/// Something that cameras see. Solid meshes hide each other by depth; everything else is drawn after them,
/// by sorting layer, then by sorting order, then from far to near.
/// </summary>
public abstract class Renderer : Component
{
    private static long made;

    private Material? ownMaterial;

    [Copied]
    private ShaderValues? values;

    /// <summary>The material, shared with copies of this object and whoever else was given it.</summary>
    public Material? Material { get; set; }

    /// <summary>The material, first replaced by a copy that only this renderer uses.</summary>
    public Material OwnMaterial
    {
        get
        {
            if (ownMaterial is null || ownMaterial != Material)
                Material = ownMaterial = Material?.Copy() ?? new Material();
            return ownMaterial;
        }
    }

    /// <summary>Shader values for this renderer alone, which hold over the material's.</summary>
    public ShaderValues Values => values ??= new ShaderValues();

    public SortingLayer SortingLayer { get; set; }

    public int SortingOrder { get; set; }

    /// <summary>The box around what it draws, in its object's own space.</summary>
    public virtual Bounds LocalBounds => Bounds.Around(Vector3.Zero, Vector3.One);

    /// <summary>The box around what it draws, in the world.</summary>
    public virtual Bounds Bounds => LocalBounds.Transformed(Owner.WorldMatrix);

    /// <summary>Whether it is enabled and in the view of a camera.</summary>
    public bool IsVisible => IsRunning && DrawSystem.Current.Sees(this);

    internal ShaderValues? ValuesIfAny => values;

    internal virtual bool HasShadow => false;

    /// <summary>Breaks ties in sorting: what was made later lies on top.</summary>
    internal long Serial { get; } = made++;

    internal bool WasVisible { get; set; }

    internal int Slot { get; set; }

    /// <summary>Adds what it looks like to the list, once for each camera that sees it. Never runs without a window.</summary>
    protected internal abstract void Draw(DrawList list);

    protected override void Enabled() => DrawSystem.Current.Add(this);

    protected override void Disabled() => DrawSystem.Current.Remove(this);
}
