/*
 * Static front to SDKManager.Instance, which is read afresh at each call, so the scene object that
 * carries the manager must have woken first. Many calls pass straight through. The rest add a step
 * of their own: closing the banner before another is shown, holding an interstitial back for a
 * configured time, turning the configuration text into JSON, checking VibrateEnabled, or shaping
 * analytics values.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

/// <summary>How all game code reaches the channel SDK.</summary>
public static class ADHelper
{
    public static bool VibrateEnabled = true;

    private const string VideoId = "1";

    private static SDKManager Bridge => SDKManager.Instance;

    /// <summary>
    /// The wrappers let either callback be null while the bridge still receives two delegates that
    /// it can call without checking.
    /// </summary>
    public static void ShowVideo(Action? success, Action? fail = null) =>
        Bridge.ShowVideo(VideoId, () => success?.Invoke(), () => fail?.Invoke());

    public static void ShowBanner()
    {
        Bridge.CloseBanner();
        Bridge.ShowBanner();
    }

    public static void CloseBanner() => Bridge.CloseBanner();

    public static void ShowDefaultBannerAd()
    {
        Bridge.CloseBanner();
        Bridge.ShowDefaultBannerAd();
    }

    public static void ShowNativeBannerAd()
    {
        Bridge.CloseBanner();
        Bridge.ShowNativeBannerAd();
    }

    public static void ShowInter() => ShowAfterDelay(Bridge.ShowPage);

    public static void ShowInter2() => ShowAfterDelay(Bridge.ShowPage2);

    public static void ShowInter3() => ShowAfterDelay(Bridge.ShowPage3);

    public static void ShowFloatIcon() => Bridge.ShowFloatIconAd();

    public static void CloseFloatIcon() => Bridge.CloseFloatIconAd();

    public static string GetAPKChannel() => Bridge.GetAPKChannel();

    /// <summary>The SDK's configuration; an empty object when its text is not a JSON object.</summary>
    public static JsonObject GetSDKConfig()
    {
        var text = Bridge.GetSDKConfig();
        try
        {
            // The text that the bridge gives for an unanswered question skips the parser. Valid
            // JSON of another kind, such as an array, fails the cast and becomes an empty object;
            // a repeated key makes the parser throw, which ends in the same result.
            return text == "" ? [] : JsonNode.Parse(text, documentOptions: new() { AllowDuplicateProperties = false }) as JsonObject ?? [];
        }
        catch (JsonException)
        {
            return [];
        }
    }

    /// <summary>The configuration's integer of that name, or 0 when there is none.</summary>
    public static long GetConfiguredInteger(string key) =>
        GetSDKConfig()[key] is JsonValue value && value.TryGetValue(out long number) ? number : 0;

    public static void Vibrate(long milliseconds)
    {
        if (VibrateEnabled)
            Bridge.Vibrate(milliseconds);
    }

    public static void CancelVibrate()
    {
        if (VibrateEnabled)
            Device.Current.Vibrate(0);
    }

    public static void EventAnalytics(string key, string value) => Bridge.OnEventAnalytics(key, value);

    public static void GameAnalytics(GameAnalyticsType type, int level)
    {
        var padding = level <= 9 ? "00" : level < 100 ? "0" : "";
        // Types from A01 (6) upwards send only their name under "node_count" and ignore the level.
        // The earlier ones use their name as the key and a value of level, padded to three digits,
        // then type number: level 7 with level_pass_count (2) sends "0072", level 42 sends "0422".
        if (type >= GameAnalyticsType.A01)
            EventAnalytics("node_count", type.ToString());
        else
            EventAnalytics(type.ToString(), $"{padding}{level}{(int)type}");
    }

    public static string IsShowModeHomePage() => Bridge.IsShowModeHomepage();

    public static string IsShowMode() => Bridge.IsShowMode();

    public static string IsShowModeGame() => Bridge.IsShowModeGame();

    public static string IsShowModeGameName() => Bridge.IsShowModeGameName();

    public static bool IsShowFeedback() => Bridge.IsShowFeedback();

    public static bool IsShowPrivacyPolicy() => Bridge.IsShowPrivacyPolicy();

    public static bool IsShowMoreGame() => Bridge.IsShowMoreGame();

    public static void ShowFeedback() => Bridge.ShowFeedback();

    public static void ShowPrivacyPolicy() => Bridge.ShowPrivacyPolicy();

    public static void ShowMoreGame() => Bridge.ShowMoreGame();

    public static void OnRenderMain() => Bridge.OnRenderMain();

    private static void ShowAfterDelay(Action showPage)
    {
        // Without a channel name the configuration is not read and the page shows at once. A
        // missing, non-integer, zero or negative setting has the same effect, while 1500 waits 1.5
        // seconds.
        var milliseconds = GetAPKChannel() == "" ? 0 : GetConfiguredInteger("scene_interstitial_delay_show_time");
        // Runs on CoroutineManager, whose object is kept across scenes, so a scene change during
        // the wait does not lose the page.
        if (milliseconds > 0)
            CoroutineManager.Instance.StartRoutine(Delayed(showPage, milliseconds * 0.001f));
        else
            showPage();
    }

    private static IEnumerator<Wait> Delayed(Action showPage, float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        showPage();
    }
}
