/*
 * Takes the activity from Phone when the first instance wakes, and calls its methods by name. Tell
 * sends commands and Ask puts questions that have a default; both call the activity through Try,
 * which logs an exception instead of letting it out. A rewarded video is answered later: ShowVideo
 * stores two callbacks, and the phone's message to OnShowVideoSuccessed or OnShowVideoFailed runs
 * one and clears both. OnAndroid looks at Phone afresh, but Tell and Ask see a newly attached
 * activity only after InitSDK has run again.
 */
using System.Globalization;
using Pacifolium.Platform;

/// <summary>The only code that talks to the channel SDK. A call that fails is logged and gives its fixed default.</summary>
public sealed class SDKManager : Persistent<SDKManager>
{
    private IPhoneObject? currActivity;
    private AD_CALLBACK? ON_VIDEO_SUCCESSED;
    private AD_CALLBACK? ON_VIDEO_FAILED;

    public delegate void AD_CALLBACK(string id);

    private static bool OnAndroid => Phone.Current.IsAndroid;

    private IPhoneObject Activity => currActivity ?? throw new InvalidOperationException("There is no activity to ask.");

    public void InitSDK() => currActivity = Phone.Current.Activity;

    public void ShowVideo(string id, Action on_successed, Action on_failed)
    {
        // The switch is also off when there is no activity or the question fails. The success
        // callback then runs at once, inside this call, and no video is shown.
        if (!GetSwitch())
        {
            on_successed();
            return;
        }

        // Stored before the activity is called, so that the answer finds them however soon it
        // comes. A new video replaces a pair that is still pending.
        ON_VIDEO_SUCCESSED = _ => on_successed();
        ON_VIDEO_FAILED = _ => on_failed();
        // The activity expects an int. Parsing inside Try means that an id which is not a number
        // is logged like a failed call.
        Try(() => Activity.Call("showRewardVideoAd", int.Parse(id, CultureInfo.InvariantCulture)));
    }

    /// <summary>
    /// Phone finds this method and OnShowVideoFailed by name through reflection, so both must stay
    /// public and keep their single string parameter.
    /// </summary>
    public void OnShowVideoSuccessed(string id) => FinishVideo(ON_VIDEO_SUCCESSED, id);

    public void OnShowVideoFailed(string id) => FinishVideo(ON_VIDEO_FAILED, id);

    public bool GetSwitch() => OnAndroid && Ask("isShowAdButton", false);

    public void ShowPage() => TellOnAndroid("showInterstitialAd", 1);

    public void ShowPage2() => TellOnAndroid("showInterstitialAd", 2);

    public void ShowPage3() => TellOnAndroid("showInterstitialAd", 3);

    public void ShowBanner()
    {
        // The new banner is requested only if closing the old one raised no exception, and off
        // Android neither call is made.
        if (TellOnAndroid("closeBannerAd"))
            Tell("showBannerAd", "BOTTOM");
        Log.Info("展示banner");
    }

    public void CloseBanner()
    {
        TellOnAndroid("closeBannerAd");
        Log.Info("关闭banner");
    }

    public void ShowDefaultBannerAd() => Tell("showDefaultBannerAd");

    public void ShowNativeBannerAd() => Tell("showNativeBannerAd");

    public void ShowFloatIconAd() => Tell("showFloatIconAd");

    public void CloseFloatIconAd() => Tell("closeFloatIconAd");

    public void OnRenderMain() => Tell("onRenderMain");

    public string IsShowModeHomepage() => Ask("IsShowModeHomepage", APKModeHomePage.MAIN);

    public string IsShowMode() => Ask("isShowMode", APKMode.ALL);

    public string IsShowModeGame() => Ask("isShowModeGame", APKModeGame.ALL);

    public string IsShowModeGameName() => Ask("isShowModeGameName", APKModeGameName.FIVE);

    public bool IsShowMoreGame() => Ask("isShowMoreGame", false);

    public bool IsShowPrivacyPolicy() => Ask("isShowPrivacyPolicy", false);

    public bool IsShowFeedback() => Ask("isShowFeedback", false);

    public void ShowMoreGame() => Tell("showMoreGame");

    public void ShowPrivacyPolicy() => Tell("showPrivacyPolicy");

    public void ShowFeedback() => Tell("showFeedback");

    public void OnEventAnalytics(string key, string value) => Tell("onEventAnalytics", key, value);

    /// <summary>
    /// The activity takes an int, so a larger value wraps instead of throwing: 2147483648 becomes
    /// -2147483648.
    /// </summary>
    public void Vibrate(long milliseconds) => Tell("vibrateShort", unchecked((int)milliseconds));

    /// <summary>
    /// The lookup, the cast and the call all happen inside Try, so a missing activity or vibrator
    /// service ends as a log line.
    /// </summary>
    public void CancelVirate() => Try(() => ((IPhoneObject)Activity.Call("getSystemService", "vibrator")!).Call("cancel"));

    public string GetSDKConfig() => Ask("getSDKConf", "");

    public string GetAPKChannel() => Ask("getApkChannel", "");

    protected override void WakeFirst() => InitSDK();

    protected override void Frame()
    {
        if (!Input.KeyPressed(Key.Back))
            return;
        if (OnAndroid)
            Tell("quit");
        else
            Log.Info("quit");
    }

    private static bool Try(Action call)
    {
        try
        {
            call();
            return true;
        }
        catch (Exception exception)
        {
            Log.Info(exception.Message);
            return false;
        }
    }

    /// <summary>Whatever the message's id, it answers the pending pair, which is forgotten afterwards.</summary>
    private void FinishVideo(AD_CALLBACK? callback, string id)
    {
        // Once the pair is cleared, a repeated message finds null here and does nothing, so one
        // video does not pay out twice.
        callback?.Invoke(id);
        (ON_VIDEO_SUCCESSED, ON_VIDEO_FAILED) = (null, null);
    }

    private bool Tell(string method, params object[] arguments)
    {
        if (currActivity != null)
            return Try(() => currActivity.Call(method, arguments));

        // Having no channel is the usual case, and too frequent to pay for an exception.
        Log.Info($"{method}: there is no activity to ask.");
        return false;
    }

    private bool TellOnAndroid(string method, params object[] arguments) => OnAndroid && Tell(method, arguments);

    /// <summary>
    /// T comes from the default, and an answer of another type, or null, counts as a failure. If
    /// isShowFeedback returns the text "true", the exception is thrown and caught within Try,
    /// answer keeps its old value and the caller gets false.
    /// </summary>
    private T Ask<T>(string method, T otherwise)
    {
        InvalidCastException WrongType() => new($"{method} gave no {typeof(T).Name}.");

        var answer = otherwise;
        // With no activity, Tell only writes its log line, and the default is returned without the
        // cost of an exception.
        if (currActivity == null)
            Tell(method);
        else
            Try(() => answer = currActivity.Call(method) is T typed ? typed : throw WrongType());
        return answer;
    }
}
