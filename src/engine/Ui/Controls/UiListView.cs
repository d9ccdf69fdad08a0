namespace Pacifolium.Engine;

/// <summary>Fills the vertical scroll view on its object with rows, keeping alive only those in view.</summary>
public sealed class UiListView : UiComponent
{
    private readonly List<UiListRow> shown = [];
    private readonly List<UiListRow> spare = [];

    // The distance from the content's top to the top of each row, and at last to the end.
    private readonly List<float> tops = [0];

    public IUiListSource? Source { get; set; }

    public IReadOnlyList<UiListRow> Rows => shown;

    private UiScrollView View => Owner.Require<UiScrollView>();

    /// <summary>Asks the source afresh. <paramref name="position"/> runs from 0, the first row, to 1, the last.</summary>
    public void Reload(float position = 0)
    {
        for (var i = shown.Count - 1; i >= 0; i--)
            Recycle(i);
        tops.RemoveRange(1, tops.Count - 1);
        for (var (i, count) = (0, Source?.GetNumberOfCells(this) ?? 0); i < count; i++)
            tops.Add(tops[^1] + Source!.GetCellViewSize(this, i));
        View.Content.Height = tops[^1];
        View.VerticalPosition = 1 - position;
        ShowRowsInView();
    }

    /// <summary>A spare row made from <paramref name="pattern"/>, or else a new copy of it. The pattern may be inactive.</summary>
    public T TakeRow<T>(T pattern)
        where T : UiListRow
    {
        T? row = null;
        for (var i = 0; row is null && i < spare.Count; i++)
            row = spare[i].Pattern == pattern ? (T)spare[i] : null;
        row ??= pattern.Owner.Copy(View.Content.Owner).Require<T>();
        spare.Remove(row);
        row.Pattern = pattern;
        row.Owner.IsActive = true;
        return row;
    }

    protected override void LateFrame() => ShowRowsInView();

    private void ShowRowsInView()
    {
        var content = View.Content;
        var top = content.Area.Max.Y - content.ScreenToLocal(Rect.ScreenArea.Max).Y;
        var bottom = content.Area.Max.Y - content.ScreenToLocal(Rect.ScreenArea.Min).Y;
        var (first, last) = (RowAt(top), RowAt(bottom));
        for (var i = shown.Count - 1; i >= 0; i--)
        {
            if (shown[i].Index < first || shown[i].Index > last)
                Recycle(i);
        }

        for (var index = first; index >= 0 && index <= last; index++)
        {
            if (index - first >= shown.Count || shown[index - first].Index != index)
                shown.Insert(index - first, MakeRow(index));
        }
    }

    private int RowAt(float depth)
    {
        var found = tops.BinarySearch(depth);
        return Math.Min(Math.Max(found >= 0 ? found : ~found - 1, 0), tops.Count - 2);
    }

    private UiListRow MakeRow(int index)
    {
        var row = Source!.GetCellView(this, index, index);
        (row.Index, row.Rect.AnchorMin, row.Rect.AnchorMax) = (index, Anchor.TopLeft, Anchor.TopRight);
        row.Rect.SetOffsets(new(0, -tops[index + 1]), new(0, -tops[index]));
        return row;
    }

    private void Recycle(int place)
    {
        shown[place].Owner.IsActive = false;
        spare.Add(shown[place]);
        shown.RemoveAt(place);
    }
}
