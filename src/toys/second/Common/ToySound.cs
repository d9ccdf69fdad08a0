namespace Pacifolium.SecondToys;

/// <summary>The sound and vibration behind the controllers' <c>Suona</c>.</summary>
public static class ToySound
{
    public const float Volume = 0.7f;

    /// <summary>Vibrates and plays the clip on the first channel that is free, or else cuts off the last one.</summary>
    public static void Play(AudioClip clip, float pitch, int lastChannel = 1)
    {
        ControllerOpzioni.Instance.Vibra(CommonZeph.AndroidShakeTime);
        var player = GestoreSuoni.Instance;
        var channel = 0;
        while (channel < lastChannel && player.canali[channel].IsPlaying)
            channel++;
        player.Play(clip, pitch, randomPitch: 0, Volume, channel, waitForComplete: false);
    }
}
