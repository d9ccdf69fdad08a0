/*
 * Runs the bonus from its offer to its payout. Wake collects the parts, and onStartGame supplies
 * the gold and the callback that Pay needs, so it must come before any button is used. Declining
 * pays at once, while the start buttons lead to BeginThrow, which clears the panel, moves the
 * camera and starts Swing. After the throw, ShowResult brings the camera back and offers the
 * multiplied gold. The multiplier, m_CurrentTimes, is set by Throw and read here.
 */
using Zeph;

/// <summary>The bonus that closes a round: drop a paper on a card to multiply the round's gold. This file holds its panel.</summary>
public sealed partial class Level_07_Controller : PackBehaviour
{
    private const float CameraSeconds = 0.8f;

    private SceneObject m_cameraModel = null!;
    private SceneObject m_Btn_Yes = null!;
    private UiText m_Btn_Yes_Gold_Count = null!;
    private UiText m_UI_Times = null!;
    private SceneObject m_DesUIObj = null!;
    private SceneObject m_Btn_FreeStart = null!;
    private SceneObject m_Btn_ADStart = null!;
    private SceneObject m_Btn_ADGiveUpStart = null!;
    private SceneObject m_TipNode = null!;
    private SceneObject m_AcountTipNode = null!;
    private SceneObject m_ColouredRibbonObj = null!;
    private Vector3 m_InitCameraPositon;
    private Vector3 m_InitCameraRoration;
    private bool IsCanClickYesBt;
    private int m_CurrentDiffTotalGoldCount;
    private Action<int>? m_OverCB;
    private float m_CurrentTimes = 2;
    private bool IsPlayPlayPaperOver;

    /// <summary>Halves round to the even number.</summary>
    public static int Payout(float times, int gold) => (int)MathF.Round(times * gold);

    public void onStartGame(bool isfirstaccount, int t_currentdiffGoldCount, Action<int>? t_overcb)
    {
        // A first account gets the free button; a later one chooses between the video and giving
        // up.
        m_Btn_FreeStart.IsActive = isfirstaccount;
        m_Btn_ADStart.IsActive = m_Btn_ADGiveUpStart.IsActive = !isfirstaccount;
        (m_CurrentDiffTotalGoldCount, m_OverCB) = (t_currentdiffGoldCount, t_overcb);
    }

    public void onClickBtn_FreeStart()
    {
        BeginThrow();
        DuzavGameController.instance?.onSetIsUseFreeTimes();
    }

    public void onClickBtn_ADStart() => ADHelper.ShowVideo(BeginThrow);

    /// <summary>
    /// Giving up pays the round's gold as it is, without a multiplier.
    /// </summary>
    public void onClickBtn_ADGiveUpStart() => Pay(m_CurrentDiffTotalGoldCount);

    public void onClickBtn_YesCB()
    {
        if (IsCanClickYesBt)
            Pay(Payout(m_CurrentTimes, m_CurrentDiffTotalGoldCount));
    }

    protected override void Wake()
    {
        // The pose is remembered before anything moves the camera, for the glide back in
        // ShowResult.
        m_cameraModel = Owner.Require("Camera");
        (m_InitCameraPositon, m_InitCameraRoration) = (m_cameraModel.LocalPosition, m_cameraModel.LocalEulerAngles);
        m_Btn_Yes = Bind("Canvas/bt_yestime", onClickBtn_YesCB).Owner;
        m_Btn_FreeStart = Bind("Canvas/bt_freeplay", onClickBtn_FreeStart).Owner;
        m_Btn_ADStart = Bind("Canvas/BtRestart", onClickBtn_ADStart).Owner;
        m_Btn_ADGiveUpStart = Bind("Canvas/BtNoRestart", onClickBtn_ADGiveUpStart).Owner;
        m_Btn_Yes_Gold_Count = Part<UiText>("Canvas/bt_yestime/glod");
        m_UI_Times = Part<UiText>("Canvas/times");
        m_DesUIObj = Owner.Require("Canvas/UI");
        m_TipNode = Owner.Require("Canvas/TipOperation").Hidden();
        m_AcountTipNode = Owner.Require("Canvas/account_title").Hidden();
        m_ColouredRibbonObj = Owner.Require("Camera/caidaiparent").Hidden();
        FindPapers();
    }

    private void BeginThrow()
    {
        // A video may end after the player has given up or left, or after another has started the throw.
        if (!IsRunning || !m_DesUIObj.IsActive)
            return;
        // Hiding m_DesUIObj also marks the throw as begun, since the check above turns away calls
        // made while it is inactive.
        SceneObject[] panel =
            [m_Btn_Yes, m_UI_Times.Owner, m_DesUIObj, m_Btn_FreeStart, m_Btn_ADStart, m_Btn_ADGiveUpStart, m_TipNode,
                m_AcountTipNode];
        Array.ForEach(panel, part => part.Hidden());
        m_cameraModel.Glide(new(-14, 14.2f, -20.6f), new(41.71f, 43.7f, 0), CameraSeconds).Then(() =>
        {
            // Swinging and the tip wait for the end of the glide. A press before that is ignored,
            // and by the time one counts, Swing has set the sequence that Throw needs.
            Swing();
            m_TipNode.IsActive = IsShowPlayPaperTip = true;
        });
    }

    private void ShowResult()
    {
        // The paper and the card may each schedule this call, so the flag keeps the advert, the
        // sound and the glide from happening twice.
        if (IsPlayPlayPaperOver)
            return;
        IsPlayPlayPaperOver = true;
        ADHelper.ShowInter();
        m_UI_Times.Owner.IsActive = m_Btn_Yes.IsActive = m_AcountTipNode.IsActive = m_ColouredRibbonObj.IsActive = true;
        // The same Payout as in onClickBtn_YesCB, so the sum shown is the sum paid: 2.4 times 105
        // gives 252.
        m_Btn_Yes_Gold_Count.Text = $"{Payout(m_CurrentTimes, m_CurrentDiffTotalGoldCount)}";
        onPlayAudio("UI_final_win");
        // The collect button is visible at once but does nothing until the camera is back, 0.8 s
        // later.
        m_cameraModel.Glide(m_InitCameraPositon, m_InitCameraRoration, CameraSeconds).Then(() => IsCanClickYesBt = true);
    }

    private void Pay(int gold)
    {
        // The level is hidden and destroyed before the callback, so whatever that opens does not
        // appear along with the bonus.
        Owner.Hidden().Destroy();
        m_OverCB?.Invoke(gold);
    }
}
