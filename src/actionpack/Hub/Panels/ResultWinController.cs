/// <summary>The panel after a won level: money rains, and coins fly to the hub's counter.</summary>
public sealed class ResultWinController : OnwardPanel
{
    private const int m_CreateModelCount = 15;
    private const float FlightSeconds = 0.8f;

    private SceneObject m_MoneyPrefabObj = null!;
    private SceneObject m_MoneyUINodePrefab = null!;
    private SceneObject m_MoneyUIPath = null!;
    private Action? m_ancitonOverCb;
    /// <summary>
    /// Shared by the first coin's landing and the next button, whichever comes first.
    /// </summary>
    private bool IsGoinUpdateGoldCB;

    public void onInitResultWinData(int t_round, int t_type, int rewardgoldcount, Action? t_nextcb, Action? t_ancitonOverCb)
    {
        (m_nextlevelcb, m_ancitonOverCb) = (t_nextcb, t_ancitonOverCb);
        Show(PackWords.RoundAndLevel(t_round, t_type), rewardgoldcount);
        onPlayAudio("UI_win");
        onCreateMoneyModel();
        // Appears after 1 second, before the coins land at 1.6, so a quick player can leave in
        // mid-flight.
        Delay(1, () => m_Bt_Nextlevel.Owner.IsActive = true);
        // Without a hub there is no counter to fly to, and the coins are left out.
        if (DuzavGameController.instance is { } hub)
            FlyCoins(hub.onGetGoldPointVec());
    }

    public void onCreateMoneyModel() => StartRoutine(DropMoney());

    /// <summary>
    /// Nothing is lost by leaving here: the hub stores the gold and the position before it opens
    /// the panel.
    /// </summary>
    public void onClickQuitDuzavCB() => DuzavGameController.onClickQuitDuzavCB();

    public override void onClickNextlevelCB()
    {
        // Starts the hub's count if no coin has landed yet; the base method then destroys the
        // panel, and the coins with it.
        CountUpOnce();
        base.onClickNextlevelCB();
    }

    protected override void Wake()
    {
        base.Wake();
        // Needs the button that the base Wake has just bound.
        m_Bt_Nextlevel.Inactive();
        Bind("Canvas/QuitDuzav", onClickQuitDuzavCB);
        m_MoneyPrefabObj = Owner.Require("settlement_02/model/Money");
        m_MoneyUINodePrefab = Owner.Require("Canvas/moneynode");
        m_MoneyUIPath = Owner.Require("Canvas/path");
        ADHelper.ShowInter();
    }

    private IEnumerator<Wait> DropMoney()
    {
        // Drops 15 copies with a pause of about 0.2 to 0.3 seconds after each, so the rain lasts
        // roughly 3 to 4.5 seconds.
        for (var i = 0; i < m_CreateModelCount; i++)
        {
            var money = m_MoneyPrefabObj.Copy(m_MoneyPrefabObj.Parent);
            money.IsActive = true;
            if (money.Get<Body3D>() is { } body)
            {
                (body.UsesGravity, body.IsKinematic) = (true, false);
                body.AddForce(new(0, -500, 0), ForceMode.VelocityChange);
            }

            yield return Wait.Seconds(CommonZeph.onGetRandomNumber(20, 30) / 100f);
        }
    }

    private void FlyCoins(Vector3 counter)
    {
        foreach (var (i, stop) in m_MoneyUIPath.Children.Index())
        {
            var coin = m_MoneyUINodePrefab.Copy(m_MoneyUINodePrefab.Parent);
            coin.IsActive = true;
            // Out to its stop, a short rest, then on to the counter while growing by half and
            // fading to half. Only coin 0 carries the call, as one landing is enough to start the
            // count.
            coin.Sequence()
                .Next(coin.TweenPosition(stop.Position, 0.5f)).Rest(0.3f)
                .Next(coin.TweenPosition(counter, FlightSeconds))
                .With(coin.TweenScale(coin.LocalScale * 1.5f, FlightSeconds))
                .With(coin.TweenColor(Color.White.WithAlpha(0.5f), FlightSeconds)).Rest(0.05f)
                .Call(i == 0 ? CountUpOnce : null)
                .Eased(Ease.InCirc).Then(() => coin.Destroy());
        }
    }

    private void CountUpOnce()
    {
        if (!IsGoinUpdateGoldCB)
            m_ancitonOverCb?.Invoke();
        // Set even when there was no callback, so later calls do nothing.
        IsGoinUpdateGoldCB = true;
    }
}
