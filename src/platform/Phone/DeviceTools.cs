/*
 * Answers AndroidTools by matching the method name together with the number and types of its
 * arguments. Anything else, such as Shake with a long or ShowToast with null, throws, and
 * CallAndroid logs it.
 */
namespace Pacifolium.Platform;

/// <summary>Our stand-in for the device-tools object: it vibrates the device and logs what a phone would show.</summary>
public sealed class DeviceTools : IPhoneObject
{
    public const string ClassName = "cc.plumacor.lframework.Tools";

    public object? Call(string method, params object[] arguments)
    {
        switch (method, arguments)
        {
            // Accepted without effect; OnInit must not throw, because the AndroidTools constructor
            // does not catch.
            case ("OnInit" or "HideSplash", []):
                break;
            case ("Shake", [int milliseconds]):
                Device.Current.Vibrate(milliseconds);
                break;
            case ("ShowToast" or "ShowSplash", [string text]):
                Log.Info($"{method}: {text}");
                break;
            case ("AndroidDebug", [string tag, string text]):
                Log.Info($"{tag}: {text}");
                break;
            default:
                throw new MissingMethodException(ClassName, method);
        }

        return null;
    }
}
