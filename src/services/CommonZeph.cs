using KVB;

/// <summary>Small functions shared by the toys and the action pack.</summary>
public static class CommonZeph
{
    public const int AndroidShakeTime = 200;

    private const float FullWidth = 1080;
    private const float FullAspect = 0.5625f;
    private static AndroidTools? android_tools;

    private static AndroidTools Tools => android_tools ??= new();

    /// <summary>A whole number from <paramref name="t_min"/> to <paramref name="t_max"/>, both included.</summary>
    public static int onGetRandomNumber(int t_min, int t_max) => Rng.Range(t_min, t_max + 1);

    /// <summary>The same: every draw comes from the run's one generator, so the caller's seed has nothing to add.</summary>
    public static int onGetRandomNumber(int t_min, int t_max, int seed) => onGetRandomNumber(t_min, t_max);

    public static void onPlayIphoneShake() => Tools.Shake(AndroidShakeTime);

    /// <summary>The only one of the three that heeds the vibration switch.</summary>
    public static void onPlayIphoneShake_Vrok()
    {
        if (ControllerOpzioni.Instance.vibrazione)
            onPlayIphoneShake();
    }

    public static void onPlayIphoneShakeByTime(int t_time) => Tools.Shake(t_time);

    public static void onAdaptationScreen(SceneObject t_parent) => Shrink(t_parent, Screen.Width / FullWidth);

    public static void onAdaptationScreenModel(SceneObject t_parent) => Shrink(t_parent, (float)Screen.Width / Screen.Height / FullAspect);

    private static void Shrink(SceneObject target, float scale)
    {
        if (scale < 1)
            target.LocalScale = new(scale);
    }
}
