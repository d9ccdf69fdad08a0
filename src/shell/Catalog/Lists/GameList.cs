/*
 * Supplies a recycling list with its row count, heights and cells. Start loads the config, then
 * sets the scroller's source and fills datas before ReloadData, because the row count comes from
 * datas.
 */
using DravoFramework;

namespace KVB;

/// <summary>Feeds a recycling list from the games table: a title row, then rows of three.</summary>
public sealed class GameList : Component, IUiListSource
{
    public const float RowHeight = 120;

    public UiListView m_Scroller = null!;
    public GameItems item = null!;

    private List<int> datas = [];

    public int GetNumberOfCells(UiListView list) => datas.Count;

    public float GetCellViewSize(UiListView list, int rowIndex) => RowHeight;

    public UiListRow GetCellView(UiListView list, int rowIndex, int cellIndex)
    {
        var row = list.TakeRow(item);
        row.SetData(datas[rowIndex]);
        return row;
    }

    public void ReloadData() => m_Scroller.Reload();

    protected override void Start()
    {
        LoadConfigData.Init();
        m_Scroller.Source = this;
        var games = LoadConfigData._Config_GamesManager.GetList().Count;
        // Rounds up to whole rows, plus one for the title: at three per row, 7 games give (7 + 2)
        // / 3 + 1 = 4 rows, and no games still leave row 0.
        datas = [.. Enumerable.Range(0, (games + GameItems.PerRow - 1) / GameItems.PerRow + 1)];
        ReloadData();
    }
}
