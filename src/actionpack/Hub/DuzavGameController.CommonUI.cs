/*
 * Draws the hub's round, progress bar and gold from the fields that the other half of the class
 * keeps. FindCommonUI has to run first, in Wake, because the rest works on the nodes it looks up.
 * The update methods then copy the current state to the screen when the round logic calls them.
 * The gold shown is kept apart from the real total, so that it can lag behind and be counted up in
 * Frame.
 */
using Zeph;

/// <summary>What the hub shows over the levels: the round, the progress bar and the gold.</summary>
public sealed partial class DuzavGameController
{
    private const int m_CurrentSigleGold = 2;
    private const float LineInset = 60;

    private readonly List<ProessItemCtrl> m_ProessCtrlList = [];
    private int m_CurrentShowTotalGoldCount;
    private bool m_IsStartGoldAnimation;
    private SceneObject m_UIObj = null!;
    private UiText m_RoundText = null!;
    private UiText m_CurrentGoldCount = null!;
    private UiRect m_LineIamge = null!;
    private SceneObject m_proessItem = null!;
    private UiRect m_proessParent = null!;
    private SceneObject m_logoobj = null!;
    private UiButton m_Btn_QuitDuzav = null!;
    private SceneObject m_goldParentPoint = null!;

    public void onSetComnonUIState(bool isShow, bool isonlyshowgold)
    {
        m_UIObj.IsActive = isShow;
        // The root switch hides everything, while these parts are switched on their own; the gold
        // counter is not among them and so stays when only gold is wanted.
        foreach (var part in new[] { m_RoundText.Owner, m_LineIamge.Owner, m_proessParent.Owner, m_logoobj, m_Btn_QuitDuzav.Owner })
            part.IsActive = !isonlyshowgold;
    }

    public Vector3 onGetGoldPointVec() => m_goldParentPoint.Position;

    protected override void Frame()
    {
        if (!m_IsStartGoldAnimation)
            return;
        // Adds 2 a frame and stops exactly on the total: from 10 to 15 it shows 12, 14, 15.
        m_CurrentShowTotalGoldCount = Math.Min(m_CurrentShowTotalGoldCount + m_CurrentSigleGold, m_CurrentTotalGoldCount);
        m_IsStartGoldAnimation = m_CurrentShowTotalGoldCount < m_CurrentTotalGoldCount;
        m_CurrentGoldCount.Text = $"{m_CurrentShowTotalGoldCount}";
    }

    private void FindCommonUI()
    {
        m_UIObj = Scenes.FindObject("Canvas/UI")!;
        m_RoundText = m_UIObj.Require("Round").Require<UiText>();
        m_goldParentPoint = m_UIObj.Require("goldparent");
        m_CurrentGoldCount = m_goldParentPoint.Require("count").Require<UiText>();
        m_LineIamge = m_UIObj.Require("line").Rect;
        m_proessParent = m_UIObj.Require("proess").Rect;
        m_proessItem = m_UIObj.Require("proess/proessitem");
        m_logoobj = m_UIObj.Require("logo");
        m_Btn_QuitDuzav = m_UIObj.Require("QuitDuzav").Require<UiButton>().OnClick(onClickQuitDuzavCB);

        // The template node serves as the first entry and six copies follow, which makes seven:
        // indexes 0 to 5 for the levels and 6 for the account.
        m_ProessCtrlList.Add(m_proessItem.Require<ProessItemCtrl>());
        for (var i = 0; i < m_TotalGameCount; i++)
            m_ProessCtrlList.Add(m_proessItem.Copy(m_proessParent.Owner).Require<ProessItemCtrl>());
        UiLayout.Rebuild(m_proessParent.Owner);
    }

    private void onUpdateProessData()
    {
        foreach (var (i, node) in m_ProessCtrlList.Index())
            node.Show(StateOfNode(i));
        // Badges differ in size by state, so the row's width is read a moment later, not at the
        // call.
        Delay(0.1f, () => m_LineIamge.Width = m_proessParent.Width - LineInset);
    }

    private ProessState StateOfNode(int index)
    {
        // Tested first, so the last node stays the trophy even when the position has reached 6. At
        // position 2 the nodes read Win, Win, Fighting, three times NoFight, Account.
        if (index == m_TotalGameCount)
            return ProessState.Account;
        if (index == m_CurrentGameProessIndex)
            return ProessState.Fighting;
        return index < m_CurrentGameProessIndex ? ProessState.Win : ProessState.NoFight;
    }

    private void onUpdateRound() => m_RoundText.Text = PackWords.Round(RoundNumber);

    private void onUpdateGoldCount(bool countsUp)
    {
        // Counting up leaves the old number on screen for Frame to raise; otherwise the shown
        // number jumps to the total.
        m_IsStartGoldAnimation = countsUp;
        if (!countsUp)
            m_CurrentShowTotalGoldCount = m_CurrentTotalGoldCount;
        m_CurrentGoldCount.Text = $"{m_CurrentShowTotalGoldCount}";
    }
}
