namespace Pacifolium.Engine;

/// <summary>Sizes or arranges rectangles before each picture. Inactive children take no place.</summary>
public abstract class UiLayout : UiComponent
{
    private readonly List<UiRect> members = [];

    public Insets Padding { get; set; }

    /// <summary>Where the whole block sits in the rectangle, and each child across a row or column; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>The rectangle takes the width of what it holds.</summary>
    public bool FitsWidth { get; set; }

    public bool FitsHeight { get; set; }

    /// <summary>Runs every layout on and below an object now, for code that cannot wait for the end of the frame.</summary>
    public static void Rebuild(SceneObject root)
    {
        var layouts = root.GetAllBelow<UiLayout>();
        for (var i = layouts.Count - 1; i >= 0; i--)
        {
            if (layouts[i].IsEnabled)
                layouts[i].Arrange();
        }
    }

    internal abstract void Arrange();

    protected override void Enabled()
    {
        Runtime.System<UiSystem>().Add(this);
        Rebuild(Owner);
    }

    protected override void Disabled() => Runtime.System<UiSystem>().Remove(this);

    protected override void Reparented()
    {
        Disabled();
        Enabled();
    }

    private protected List<UiRect> Members()
    {
        members.Clear();
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i] is { IsActive: true, Rect: { IgnoresLayout: false } rect })
                members.Add(rect);
        }

        return members;
    }

    /// <summary>Fits the rectangle to a block of that size, if asked to, and gives the block's place.</summary>
    private protected Rect Hold(Vector2 block)
    {
        if (FitsWidth)
            Rect.Width = block.X + Padding.Total.X;
        if (FitsHeight)
            Rect.Height = block.Y + Padding.Total.Y;
        var inside = Padding.Shrink(Rect.Area);
        var corner = inside.Min + (inside.Size - block) * Alignment;
        return new(corner.X, corner.Y, block.X, block.Y);
    }
}
