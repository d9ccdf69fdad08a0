/// <summary>The rewards that fly in: labels that rise and fade, and coins that carry gold to the counter.</summary>
public sealed class UIItemEffect : Component
{
    public Template GoldPrefab = null!;
    public Template PropPrefab = null!;
    public Sprite StarSprite = null!;
    public BuyPropConfig BuyPropConfig = null!;
    public Curve animationCurve = Curve.Linear;

    private const float Rise = 300;
    private const float RiseSeconds = 2;
    private const float FadeSeconds = 1.7f;
    private const float FlightSeconds = 1.3f;
    private const float CoinGap = 0.25f;
    /// <summary>
    /// Coins promised but not yet landed, over all running ShowGold calls. ShowGold adds to it and
    /// Credit takes away.
    /// </summary>
    private int coinsOwed;

    public Task ShowProp(string propName, int count) => ShowLabel(BuyPropConfig.GetPorpData(propName)?.Icon, count);

    public void ShowStar(int count) => _ = ShowLabel(StarSprite, count);

    public async void ShowGold(SceneObject starPosition, SceneObject endPositon, int count)
    {
        // The full count is owed before the first wait, so coins not yet launched are also covered
        // if the scene ends.
        coinsOwed += count;
        // The whole sum is reported as sent here, and LandGold later reports the same sum in
        // parts.
        PlayerManager.Instance.SendGold(count * GameConst.GoldPerCoin);
        // UIHelper.Wait outlives the scene, hence the test before each new coin.
        for (var i = 0; i < count && IsAlive; i++)
        {
            var coin = GoldPrefab.Instantiate(Owner).Add(new StarMove { MoveTime = FlightSeconds, AnimationCurve = animationCurve });
            coin.StartMove(starPosition, endPositon);
            coin.ArriveAction = () => Collect(coin.Owner, endPositon);
            await UIHelper.Wait(CoinGap);
        }
    }

    /// <summary>Leaving or quitting cuts the flight short, but not the reward.</summary>
    protected override void Destroyed()
    {
        // If 2 of 5 coins have landed, the other 3 are credited here in one go.
        if (coinsOwed > 0)
            Credit(coinsOwed);
    }

    private Task ShowLabel(Sprite? icon, int count)
    {
        var label = PropPrefab.Instantiate(Owner);
        label.Rect.AnchoredPosition = Vector2.Zero;
        label.Require("Icon").Require<UiImage>().Sprite = icon;
        label.Require("Text").Require<UiText>().Text = $"x{count}";
        label.TweenLocalY(Rise, RiseSeconds).Eased(Ease.Linear);
        // The fade is shorter than the rise, so the label is destroyed while still climbing. The
        // task ends with the fade, which lets AddPropEffect show its labels in turn.
        return label.TweenAlpha(0, FadeSeconds, label.Group()).Eased(Ease.InQuart).Then(() => label.Destroy()).AsTask();
    }

    private void Collect(SceneObject coin, SceneObject counter)
    {
        coin.Destroy();
        // A hidden counter gets no bounce, but the coin is credited all the same.
        if (counter.IsActiveInScene)
            ScaleAnimation.Bump(counter, 0.7f, 0.45f);
        Credit(1);
        AudioManager.Instance.Play2DEffect(GameConst.CointCollect, 1);
    }

    private void Credit(int coins)
    {
        coinsOwed -= coins;
        PlayerManager.Instance.LandGold(coins * GameConst.GoldPerCoin);
    }
}
