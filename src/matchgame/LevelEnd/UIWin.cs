/// <summary>The win panel. This file holds its first stage, in which coins drop into the piggy bank.</summary>
public sealed partial class UIWin : Component
{
    public const float StageSeconds = 0.4f;

    public UiImage PigIcon = null!;
    public SceneObject CointStartPoint = null!;
    public SceneObject CoinCenterPoint = null!;
    public SceneObject CointEndPoint = null!;
    public SceneObject Coins = null!;
    public UiText CountTipText = null!;
    public int CointCount = 5;
    /// <summary>
    /// Coins that have reached the pig in this showing. They are not in the stored bank until
    /// CoinsMove ends.
    /// </summary>
    public int CurrentCoinCcount;
    public Template CoinPrefab = null!;
    public SceneObject PigPanel = null!;
    public bool IsFull;
    public Curve StartCurve = Curve.Linear;
    public Curve EndCurve = Curve.Linear;

    private static PlayerData Data => PlayerManager.Instance.Data;

    /// <summary>
    /// What the bank would hold with the landed coins: if a coin were worth 10, 100 stored and 3
    /// landed would give 130.
    /// </summary>
    private int BankWithNewCoins => Data.PigBankGold + CurrentCoinCcount * GameConst.GoldPerCoin;

    public void Show()
    {
        UIHelper.Open(this);
        ShowPigPanel();
    }

    /// <summary>
    /// The count is reset and IsFull worked out before the first coin sets off, since ReachPig
    /// relies on both.
    /// </summary>
    public void ShowPigPanel()
    {
        ShowOnly(PigPanel);
        CurrentCoinCcount = 0;
        SetGoldCount(Data.PigBankGold, Data.MaxPigBankGold);
        CoinsMove();
    }

    public void SetGoldCount(int count, int maxCount)
    {
        IsFull = count >= maxCount;
        CountTipText.Text = IsFull ? GameConst.FullText : $"{count}";
    }

    /// <summary>
    /// Throws the coins a quarter of a second apart and then moves on to the stars. With five coins
    /// that takes about 0.5 + 5 * 0.25 + 2 = 3.75 seconds. The panel may be destroyed during a
    /// wait, hence the checks of IsAlive.
    /// </summary>
    public async void CoinsMove()
    {
        await UIHelper.Wait(0.5f);
        for (var i = 0; i < CointCount && IsAlive; i++)
        {
            var coin = CoinPrefab.Instantiate(Coins).Require<StarMove>();
            (coin.AnimationCurve, coin.ArriveAction) = (StartCurve, () => ReachPig(coin));
            coin.StartMove(CointStartPoint, CoinCenterPoint);
            await UIHelper.Wait(0.25f);
        }

        // Gives the last coins time to land, because only landed ones are counted in the sum
        // stored next.
        await UIHelper.Wait(2);
        if (!IsAlive)
            return;
        PlayerManager.Instance.SetPigBankGold(BankWithNewCoins);
        ShowGoldPanel();
    }

    /// <summary>
    /// IsFull is tested before the coin is counted, so the coin that fills the bank still goes in
    /// and the later ones fly on to the end point.
    /// </summary>
    private void ReachPig(StarMove coin)
    {
        ScaleAnimation.Bump(PigIcon.Owner, 0.95f, 0.6f);
        AudioManager.Instance.Play2DEffect(IsFull ? GameConst.NotCoinCollect : GameConst.CointCollect, 1);
        if (IsFull)
        {
            (coin.AnimationCurve, coin.ArriveAction) = (EndCurve, () => coin.Owner.Destroy());
            // The same coin makes a second flight. Its arrival action was replaced first, so that
            // it is destroyed at the end and does not come back here.
            coin.StartMove(CoinCenterPoint, CointEndPoint);
            return;
        }

        CurrentCoinCcount++;
        SetGoldCount(BankWithNewCoins, Data.MaxPigBankGold);
        coin.Owner.Destroy();
    }

    /// <summary>
    /// Keeps one stage visible at a time. A new stage panel has to join this list, or it would stay
    /// on screen with the others.
    /// </summary>
    private void ShowOnly(SceneObject stage)
    {
        foreach (var each in new[] { PigPanel, StarPanel, PassLevelPanel, UnlockPanel })
            each.IsActive = each == stage;
    }

    private void EaseIn(SceneObject stage)
    {
        ShowOnly(stage);
        UIHelper.ShowEase(stage, StageSeconds, UIHelper.EaseType.QuadOut);
    }
}
