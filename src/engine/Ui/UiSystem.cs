namespace Pacifolium.Engine;

/// <summary>The running canvases and layout groups, and the fingers on them.</summary>
internal sealed class UiSystem : RuntimeSystem, IOverlay
{
    private readonly List<UiCanvas> canvases = [];
    private readonly List<(UiLayout Layout, int Depth)> layouts = [];

    public UiSystem() => DrawSystem.Current.Overlays.Insert(0, this);

    public PointerRouter Pointers { get; } = new();

    /// <summary>Back to front.</summary>
    public List<UiCanvas> Canvases
    {
        get
        {
            // An insertion sort: stable, and next to free on a list that is already in order.
            for (var i = 1; i < canvases.Count; i++)
            {
                for (var j = i; j > 0 && canvases[j - 1].SortOrder > canvases[j].SortOrder; j--)
                    (canvases[j - 1], canvases[j]) = (canvases[j], canvases[j - 1]);
            }

            return canvases;
        }
    }

    public void Add(UiCanvas canvas) => canvases.Add(canvas);

    public void Remove(UiCanvas canvas) => canvases.Remove(canvas);

    /// <summary>Keeps the deepest first, since a group's size may follow from those inside it.</summary>
    public void Add(UiLayout layout)
    {
        var depth = 0;
        for (var above = layout.Owner.Parent; above is not null; above = above.Parent)
            depth++;
        layouts.Insert(layouts.FindLastIndex(each => each.Depth >= depth) + 1, (layout, depth));
    }

    public void Remove(UiLayout layout) => layouts.RemoveAll(each => ReferenceEquals(each.Layout, layout));

    public void Draw(DrawList list)
    {
        foreach (var canvas in Canvases)
            UiPainter.Paint(canvas, list);
    }

    protected internal override void DeliverPointer()
    {
        var input = Runtime.Current.Input;
        input.IsUiTurn = true;
        Pointers.Deliver();
        input.IsUiTurn = false;
    }

    protected internal override void Settle()
    {
        for (var i = 0; i < canvases.Count; i++)
            canvases[i].CoverScreen();
        for (var i = 0; i < layouts.Count; i++)
            layouts[i].Layout.Arrange();
    }
}
