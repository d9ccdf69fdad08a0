namespace Pacifolium.Engine;

/// <summary>What a <see cref="UiListView"/> shows.</summary>
public interface IUiListSource
{
    int GetNumberOfCells(UiListView list);

    /// <summary>The row's height.</summary>
    float GetCellViewSize(UiListView list, int rowIndex);

    /// <summary>Fills a row from <see cref="UiListView.TakeRow"/>. The list does not loop, so the two indices are equal.</summary>
    UiListRow GetCellView(UiListView list, int rowIndex, int cellIndex);
}
