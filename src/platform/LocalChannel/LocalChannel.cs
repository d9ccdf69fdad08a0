/*
 * Plays the part of the phone's activity for SDKManager. Commands are matched by name together
 * with the number and types of their arguments; they drive ChannelScreens, the device or the log
 * and return null. Other names are looked up in the parsed answers. Attach must run before
 * SDKManager wakes, because the manager takes its activity then; setting it also makes
 * Phone.IsAndroid true.
 */
using System.Globalization;

namespace Pacifolium.Platform;

/// <summary>An activity with a channel SDK that answers from a file and shows placeholders. It uses no network.</summary>
public sealed class LocalChannel(IReadOnlyDictionary<string, object> answers) : IPhoneObject
{
    private readonly ChannelScreens screens = ChannelScreens.Create();

    /// <summary>
    /// Parsing comes first, so text that is refused throws before any screen is built or the
    /// activity is replaced.
    /// </summary>
    public static void Attach(string json) => Phone.Current.Activity = new LocalChannel(ChannelFile.Parse(json));

    public object? Call(string method, params object[] arguments)
    {
        switch (method, arguments)
        {
            case ("showRewardVideoAd", [int id]):
                screens.ShowVideo(id.ToString(CultureInfo.InvariantCulture));
                break;
            case ("showInterstitialAd", [int placement]):
                screens.ShowInterstitial(placement);
                break;
            // One placeholder stands for all three banner kinds, so showing another kind while it
            // is visible changes nothing.
            case ("showBannerAd", [string]) or ("showDefaultBannerAd" or "showNativeBannerAd" or "closeBannerAd", []):
                screens.Banner.IsActive = method != "closeBannerAd";
                break;
            case ("showFloatIconAd" or "closeFloatIconAd", []):
                screens.FloatingIcon.IsActive = method == "showFloatIconAd";
                break;
            case ("showFeedback", []):
                screens.Feedback.Open();
                break;
            case ("showMoreGame", []):
                screens.MoreGames.Open();
                break;
            case ("showPrivacyPolicy", []):
                screens.Privacy.Open();
                break;
            case ("quit", []):
                screens.ToggleQuitQuestion();
                break;
            // A boxed long would not match this pattern, which is why SDKManager converts to int
            // before calling.
            case ("vibrateShort", [int milliseconds]):
                Device.Current.Vibrate(milliseconds);
                break;
            case ("getSystemService", ["vibrator"]):
                return new Vibrator();
            case ("onEventAnalytics", [string key, string value]):
                Log.Info($"Analytics: {key} = {value}");
                break;
            case ("onRenderMain", []):
                break;
            default:
                // A command with unexpected arguments also lands here and throws, as ChannelFile
                // admits only question names. SDKManager catches that and uses its default: with
                // no "isShowAdButton" in the file, the switch is off.
                return answers.GetValueOrDefault(method) ?? throw new MissingMethodException(nameof(LocalChannel), method);
        }

        return null;
    }

    private sealed class Vibrator : IPhoneObject
    {
        public object? Call(string method, params object[] arguments)
        {
            if (method != "cancel")
                throw new MissingMethodException(nameof(Vibrator), method);
            Device.Current.Vibrate(0);
            return null;
        }
    }
}
