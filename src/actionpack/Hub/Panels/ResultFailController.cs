/// <summary>The panel after a lost level: retry after a video, or give the round up. Things fall hard while it is open.</summary>
public sealed class ResultFailController : ResultPanel
{
    private static readonly Vector3 HeavyGravity = new(0, -50, 0);

    private UiButton m_Bt_Retry = null!;
    private UiButton m_Bt_NoRetry = null!;
    private Action? m_retrycb;
    private Action? m_noretrycb;
    private Vector3 m_logbeforegrave;

    public void onInitResultFailData(int t_round, int t_type, int rewardgoldcount, Action? t_retrycb, Action? t_noretrycb)
    {
        (m_retrycb, m_noretrycb) = (t_retrycb, t_noretrycb);
        Show(PackWords.RoundAndLevel(t_round, t_type), rewardgoldcount);
        m_Bt_NoRetry.Inactive();
        Delay(1, () => m_Bt_NoRetry.Owner.IsActive = true);
        onPlayAudio("UI_lose");
    }

    public void onClickRetryCB() => ADHelper.ShowVideo(() => onCloseUI(m_retrycb));

    public void onClickNoRetryCB() => onCloseUI(m_noretrycb);

    public void onClickQuitDuzavCB()
    {
        Physics3D.Gravity = m_logbeforegrave;
        DuzavGameController.onClickQuitDuzavCB();
    }

    protected override void Wake()
    {
        base.Wake();
        m_Bt_Retry = Part<UiButton>("Canvas/BtRestart");
        m_Bt_Retry.OnClick(onClickRetryCB);
        m_Bt_NoRetry = Bind("Canvas/BtNoRestart", onClickNoRetryCB);
        Bind("Canvas/QuitDuzav", onClickQuitDuzavCB);
        (m_logbeforegrave, Physics3D.Gravity) = (Physics3D.Gravity, HeavyGravity);
        ADHelper.ShowInter();
    }

    private void onCloseUI(Action? next)
    {
        // A video may end after the player has given up or left.
        if (!IsRunning)
            return;
        Physics3D.Gravity = m_logbeforegrave;
        Owner.Hidden().Destroy();
        next?.Invoke();
    }
}
