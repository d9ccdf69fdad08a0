/// <summary>Builds the home screen as its scene starts, and keeps the banner fresh.</summary>
public sealed class GameEntry : Component
{
    private const float UsualBannerSeconds = 60;

    public void RepeatBanner()
    {
        var entry = ReferenceEntry.Current!;
        // On the channel with its own banner, a tick is skipped while the leaderboard button is on
        // or the chest panel is open.
        if (!GameHelper.UsesNativeBanner || !(entry.uimain.RankButton.IsOn || entry.uIChestReward.Owner.IsActive))
            ADHelper.ShowDefaultBannerAd();
    }

    protected override void Start()
    {
        GameHelper.Main();
        ADHelper.ShowBanner();
        if (ADHelper.GetAPKChannel() == "")
            return;
        var configured = ADHelper.GetConfiguredInteger("scene_banner_refresh_interval_time");
        // A configured value of zero or less falls back to 60 seconds, so the timer is given a
        // positive interval.
        var interval = configured > 0 ? configured : UsualBannerSeconds;
        Every(interval, interval, RepeatBanner);
    }
}
