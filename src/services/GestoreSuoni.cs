/// <summary>Plays the toys' short clips on numbered channels.</summary>
public sealed class GestoreSuoni : Singleton<GestoreSuoni>
{
    public AudioSource[] canali = [];

    /// <summary>Cuts off whatever the channel is playing, unless <paramref name="waitForComplete"/> lets that finish.</summary>
    public void Play(AudioClip clip, float pitch, float randomPitch, float volume, int channel, bool waitForComplete)
    {
        var source = canali[channel];
        if (waitForComplete && source.IsPlaying)
            return;
        source.Pitch = pitch + Rng.Range(-randomPitch, randomPitch);
        source.Volume = volume;
        source.Clip = clip;
        source.Play();
    }
}
