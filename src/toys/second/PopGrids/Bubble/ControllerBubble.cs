/*
 * Fills a column with staggered rows at the start and keeps a running total beside the base grid's
 * count of the current sheet. A popped cell calls onDestroyItem, which adds to the total after the
 * base has counted, so a refill clears the base's count but leaves the total.
 */
using Pacifolium.SecondToys;

/// <summary>A sheet of bubbles in staggered rows, with a count of every pop so far.</summary>
public sealed class ControllerBubble : PopGrid
{
    private const int Rows = 10;
    private const int ShortRow = 8;

    public Sprite[] m_NornalIcon = [];
    public Sprite[] m_SpecialIcon = [];
    public Template m_itemGroupPrefab = null!;
    public UiText m_Text_Count = null!;
    public int m_destoryallCount;

    public bool IsResetBubble => IsRefillPending;

    public void onInitBubbleData()
    {
        // Even rows get 8 cells and odd rows 9, so ten rows hold 5 * 8 + 5 * 9 = 85, the number of
        // pops that sets off a refill.
        for (var row = 0; row < Rows; row++)
            AddCells(m_itemGroupPrefab.Instantiate(m_listtransform), ShortRow + row % 2);
        UiLayout.Rebuild(m_listtransform);
    }

    public Sprite onGetIconSprite(bool isnormalstate) => Rng.Pick(isnormalstate ? m_NornalIcon : m_SpecialIcon);

    public override void onDestroyItem()
    {
        base.onDestroyItem();
        m_destoryallCount++;
        updateTextCount();
    }

    public void updateTextCount() => m_Text_Count.Text = $"{m_destoryallCount}";

    public override void Suona()
    {
        if (ControllerOpzioni.Instance.volume)
            base.Suona();
    }

    public IEnumerator<Wait> DelayResetBubbleFunc() => RefillSoon();

    protected override IEnumerator<Wait> DelayedRefill() => DelayResetBubbleFunc();

    protected override void Start()
    {
        updateTextCount();
        onInitBubbleData();
    }
}
