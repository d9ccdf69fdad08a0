namespace Zeph;

/// <summary>One-shot sounds on a pool of carriers, and one channel that never overlaps itself.</summary>
public abstract partial class PackBehaviour
{
    public const string SoundFolder = "Zeph/Sound/";

    private const int m_PlayAudioMaxCount = 20;

    private SceneObject? t_prefabObj;
    private int m_PlayAudioIndex;
    private AudioSource? m_CurrentAudioSource;

    /// <summary>The pack's clip of that name. A missing one is logged.</summary>
    public static AudioClip? LoadClip(string name)
    {
        var clip = Resources.Load<AudioClip>(SoundFolder + name);
        if (clip is null)
            Log.Error("缺少音效文件:" + name);
        return clip;
    }

    public void onPlayAudio(string t_name, float Pitch = 1, float randomPitch = 0, float volume = 1) =>
        onCreateAudioRes(LoadClip(t_name), Pitch, randomPitch, volume);

    /// <summary>Plays a clip after 0.1 to 0.5 s, at exactly <paramref name="Pitch"/>.</summary>
    public void onCreateAudioRes(AudioClip? clip, float Pitch = 1, float randomPitch = 0, float volume = 1)
    {
        if (clip is null || m_PlayAudioIndex > m_PlayAudioMaxCount)
            return;
        var isClone = t_prefabObj != null;
        var carrier = isClone ? t_prefabObj!.Copy(Owner).Require<AudioSource>() : NewCarrier();
        StartRoutine(Carry(carrier, isClone, clip, Pitch, volume));
    }

    /// <summary>Plays a clip at once, unless the last one given here is still playing.</summary>
    public void onPlaySigleSound(AudioClip? clip, float Pitch = 1, float volume = 1)
    {
        m_CurrentAudioSource ??= NewCarrier();
        if (!m_CurrentAudioSource.IsPlaying)
            Play(m_CurrentAudioSource, clip, Pitch, volume);
    }

    private static void Play(AudioSource source, AudioClip? clip, float pitch, float volume)
    {
        (source.Clip, source.Pitch, source.Volume) = (clip, pitch, volume);
        source.Play();
    }

    private AudioSource NewCarrier()
    {
        t_prefabObj = Owner.Child("audio");
        return t_prefabObj.Add(new AudioSource { PlayOnWake = false });
    }

    private IEnumerator<Wait> Carry(AudioSource carrier, bool isClone, AudioClip clip, float pitch, float volume)
    {
        yield return Wait.Seconds(CommonZeph.onGetRandomNumber(1, 5) / 10f);
        Play(carrier, clip, pitch, volume);
        m_PlayAudioIndex++;
        yield return Wait.Seconds(clip.Length);
        if (isClone && carrier.IsAlive)
        {
            carrier.Owner.Destroy();
            m_PlayAudioIndex--;
        }
    }
}
