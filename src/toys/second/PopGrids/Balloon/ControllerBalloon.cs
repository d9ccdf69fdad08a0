/*
 * Fills a PopGrid with balloons and deals out their pictures. ButtoneBalloon calls onGetIconSprite
 * whenever a balloon comes back, and the index remembered here is shared by the whole board.
 */
using Pacifolium.SecondToys;

/// <summary>A board of sixteen balloons.</summary>
public sealed class ControllerBalloon : PopGrid
{
    private const int BalloonCount = 16;

    public Sprite[] BalloonIconList = [];
    /// <summary>
    /// Starts at -1, which matches no index, so the first draw accepts any picture.
    /// </summary>
    public int m_LogBeforeBalloonIndex = -1;

    public bool IsResetBalloon => IsRefillPending;

    /// <summary>A random picture, never the one handed out last.</summary>
    public Sprite onGetIconSprite()
    {
        var last = m_LogBeforeBalloonIndex;
        // Redraws until the index changes, so the list needs at least two pictures.
        while (m_LogBeforeBalloonIndex == last)
            m_LogBeforeBalloonIndex = CommonZeph.onGetRandomNumber(0, BalloonIconList.Length - 1);
        return BalloonIconList[m_LogBeforeBalloonIndex];
    }

    public IEnumerator<Wait> DelayResetBalloonFunc() => RefillSoon();

    protected override IEnumerator<Wait> DelayedRefill() => DelayResetBalloonFunc();

    protected override void Start()
    {
        AddCells(m_listtransform, BalloonCount);
        CommonZeph.onAdaptationScreen(m_listtransform);
    }
}
