/*
 * Forwards calls by method name to an object that Phone makes from DeviceTools.ClassName.
 * CallAndroid logs whatever a call throws instead of passing it on, so its callers carry on;
 * vibrate skips that object and goes straight to Device.
 */
using Pacifolium.Platform;

namespace KVB;

/// <summary>The bridge to the device-tools object. Each creator has its own.</summary>
public sealed class AndroidTools
{
    private const int BuiltInVibration = 250;
    private readonly IPhoneObject javaObject = Phone.Current.Create(DeviceTools.ClassName);

    /// <summary>
    /// Called directly rather than through CallAndroid, so an exception from OnInit reaches the
    /// creator.
    /// </summary>
    public AndroidTools() => javaObject.Call("OnInit");

    public void CallAndroid(string method, params object[]? arguments)
    {
        try
        {
            javaObject.Call(method, arguments ?? []);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }

    public void Shake(int time) => CallAndroid("Shake", time);

    public void ShowToast(string msg) => CallAndroid("ShowToast", msg);

    public void ShowSplash(string p_name) => CallAndroid("ShowSplash", p_name);

    public void HideSplash() => CallAndroid("HideSplash");

    public void AndroidDebug(string tag, string msg) => CallAndroid("AndroidDebug", tag, msg);

    public void vibrate() => Device.Current.Vibrate(BuiltInVibration);
}
