namespace KVB;

/// <summary>Sound and vibration that obey the options overlay's switches at the moment of use.</summary>
public static class Feedback
{
    public static bool IsSoundOn => ControllerOpzioni.Instance.volume;

    public static void PlayIfOn(this AudioSource source)
    {
        if (IsSoundOn)
            source.Play();
    }

    public static void ShakeIfOn(this AndroidTools tools)
    {
        if (ControllerOpzioni.Instance.vibrazione)
            tools.Shake(CommonZeph.AndroidShakeTime);
    }
}
