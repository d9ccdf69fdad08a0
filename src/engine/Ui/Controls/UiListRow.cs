namespace Pacifolium.Engine;

/// <summary>The base of a row that a <see cref="UiListView"/> recycles.</summary>
public class UiListRow : UiComponent
{
    /// <summary>The entry that the row is showing.</summary>
    public int Index { get; internal set; }

    /// <summary>What the row was made from, and so what it may stand in for.</summary>
    internal UiListRow? Pattern { get; set; }
}
