namespace Pacifolium.Engine;

/// <summary>Gives its children one size and sets them in rows, from the top left.</summary>
public sealed class UiGrid : UiLayout
{
    public Vector2 CellSize { get; set; } = new(100, 100);

    public Vector2 Spacing { get; set; }

    /// <summary>0 for as many as the width holds.</summary>
    public int Columns { get; set; }

    internal override void Arrange()
    {
        var members = Members();
        var pitch = CellSize + Spacing;
        var columns = Columns > 0 ? Columns : Math.Max((int)((Rect.Width - Padding.Total.X + Spacing.X + 0.01f) / pitch.X), 1);
        var rows = (members.Count + columns - 1) / columns;
        var block = Hold(Vector2.Max(new Vector2(Math.Min(columns, members.Count), rows) * pitch - Spacing, Vector2.Zero));
        for (var i = 0; i < members.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            members[i].Size = CellSize;
            members[i].PlaceByLayout(new(block.X + column * pitch.X, block.Max.Y - row * pitch.Y - CellSize.Y));
        }
    }
}
