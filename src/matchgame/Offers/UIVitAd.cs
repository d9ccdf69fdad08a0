/// <summary>The vitality offer: three points, or one or six hours without limit.</summary>
public sealed class UIVitAd : Component
{
    public UiText HeadText = null!;
    public UiText VitText = null!;
    public UiText AdNumText = null!;
    public UiButton GetVitButton = null!;
    public UIVitAdType CurrentType;
    /// <summary>
    /// The videos that the current offer needs, copied by RandomType. It must change together with
    /// CurrentType, or the label and the payout go by another offer's number.
    /// </summary>
    public int AdsCount;

    private const int PointsInPack = 3;

    /// <summary>
    /// Indexed by UIVitAdType, so the rows must keep the order of that enum. Hours of 0 marks the
    /// offer that pays points.
    /// </summary>
    private static readonly Offer[] Offers =
    [
        new(GameConst.InfiniteVitX1Ad, 2, "无限体力", "1小时", 1, GameAnalyticsType.A06),
        new(GameConst.InfiniteVitX6Ad, 5, "无限体力", "6小时", 6, GameAnalyticsType.A07),
        new(GameConst.VitX3Ad, 1, "体力礼包", "X3", 0, GameAnalyticsType.A05),
    ];

    public enum UIVitAdType { InfiniteX1, InfiniteX6, VitX3 }

    public string OfferName => Current.Name;

    private static PlayerManager Player => PlayerManager.Instance;

    private Offer Current => Offers[(int)CurrentType];

    public void Show()
    {
        UIHelper.Open(this);
        UpdatePanel();
    }

    public void RandomType()
    {
        UIVitAdType[] types = [UIVitAdType.InfiniteX6, UIVitAdType.InfiniteX1, UIVitAdType.VitX3];
        // The weights belong to the array above, not to the enum's order: 0.1 for six hours, 0.2
        // for one hour, 0.7 for the points. While unlimited time is running there are only two
        // weights, so the points cannot be drawn.
        CurrentType = types[GameHelper.GetRandom(Player.Data.InfinitVitTime > 0 ? [0.35f, 0.65f] : [0.1f, 0.2f, 0.7f])];
        AdsCount = Current.Videos;
        // Progress starts over with each draw. CurrentType must be set by now, since OfferName
        // depends on it.
        Player.SetWatchAdsCount(OfferName, 0);
        UpdatePanel();
    }

    public void UpdatePanel()
    {
        (HeadText.Text, VitText.Text) = (Current.Title, Current.Amount);
        // Reads the stored count, so a reopened panel shows what is left: 5 videos with 2 watched
        // gives x3.
        AdNumText.Text = $"x{AdsCount - Player.GetWatchAdsCount(OfferName)}";
    }

    public void SetAdText(string name, int count)
    {
        if (name != OfferName)
            return;
        AdNumText.Text = $"领取x{AdsCount - count}";
        // Each offer asks for at least one video, so with a drawn offer the reset to 0 below,
        // which is announced too, does not pay again.
        if (count != AdsCount)
            return;
        // The points go through SetVit, which knows no cap, so 4 points of 5 become 7.
        if (Current.Hours > 0)
            VitManager.Instance.AddInfiniteTime(Current.Hours * GameConst.Hour);
        else
            Player.SetVit(Player.Data.Vit + PointsInPack);
        AudioManager.Instance.Play2DEffect(MatchSounds.Booster, 1);
        UIHelper.Close(this);
        Player.SetWatchAdsCount(name, 0);
        ADHelper.GameAnalytics(Current.Event, 1);
    }

    private sealed record Offer(string Name, int Videos, string Title, string Amount, int Hours, GameAnalyticsType Event);
}
