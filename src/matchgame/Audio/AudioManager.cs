/// <summary>The level game's sound: effects by name on pooled objects, and the music.</summary>
public sealed class AudioManager : Persistent<AudioManager>
{
    public const string AssetKey = "Audio";
    public const string PooledName = "AudioObject";

    public float effectVolume = 1;
    public float musicVolume = 1;
    public AudioSource BGSource = null!;

    private readonly List<AudioSource> playingSources = [];
    /// <summary>
    /// Muting leaves the stored volumes alone: a music volume of 0.6 reads as 0 while muted and as
    /// 0.6 again afterwards.
    /// </summary>
    private bool muted;

    public float EffectVolume
    {
        // An effect takes this volume once, as it starts, whereas the music source is updated by
        // the setters.
        get => muted ? 0 : effectVolume;
        set => effectVolume = value;
    }

    public float MusicVolume
    {
        get => muted ? 0 : musicVolume;
        set
        {
            musicVolume = value;
            // Assigns the property, not the value, so a volume chosen while muted is stored but
            // stays silent.
            BGSource.Volume = MusicVolume;
        }
    }

    public bool Muted
    {
        get => muted;
        set
        {
            muted = value;
            BGSource.Volume = MusicVolume;
        }
    }

    public void Play2DEffect(string clipName, float pitch) => Play3DEffect(clipName, Vector3.Zero, pitch);

    /// <summary>The mixer has no space, so the position only places the object.</summary>
    public async void Play3DEffect(string clipName, Vector3 position, float pitch)
    {
        // The clip is loaded before a source is fetched, so a missing clip takes nothing from the
        // pool.
        if (await LoadClip(clipName) is not { } clip)
            return;
        if (ObjectManager.Instance.Fetch(PooledName)?.Get<AudioSource>() is not { } source)
        {
            Log.Error($"The pool has no \"{PooledName}\" to play \"{clipName}\" on.");
            return;
        }

        source.Owner.At(position).SetParent(Owner);
        (source.Pitch, source.Volume, source.Clip) = (pitch, EffectVolume, clip);
        source.Play();
        // Tracked so that Frame can return the object to the pool once the clip has ended.
        playingSources.Add(source);
    }

    public async void PlayMusic(string clipName)
    {
        if (await LoadClip(clipName) is not { } clip)
            return;
        (BGSource.Volume, BGSource.Clip) = (MusicVolume, clip);
        BGSource.Play();
    }

    protected override void Frame()
    {
        // Runs backwards, because RemoveAt shifts only the later entries, which have been visited
        // already.
        for (var i = playingSources.Count - 1; i >= 0; i--)
        {
            if (playingSources[i].IsPlaying)
                continue;
            ObjectManager.Instance.Recycle(playingSources[i].Owner);
            playingSources.RemoveAt(i);
            Log.Info("Recycle");
        }
    }

    private static async Task<AudioClip?> LoadClip(string clipName)
    {
        // The first path located wins. An empty result fails the pattern and leaves the clip null,
        // which is logged and passed on for the caller to stop at.
        var clip = KeyedAssets.Locate(AssetKey, clipName) is [var path, ..] ? await KeyedAssets.LoadAsync<AudioClip>(path) : null;
        if (clip is null)
            Log.Error($"There is no clip \"{clipName}\".");
        return clip;
    }
}
