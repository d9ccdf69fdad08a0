namespace Pacifolium.ActionPack;

/// <summary>A sound of the scene data, for a button, an animation event or the moment when its object appears.</summary>
public sealed class SoundCue : Component
{
    public AudioClip Clip = null!;
    public float Volume = 1;

    /// <summary>The seconds after waking at which it plays by itself, if it does.</summary>
    public float? WakeDelay;

    private AudioSource? source;

    public void Play()
    {
        source ??= Owner.Add(new AudioSource { PlayOnWake = false });
        source.PlayOneShot(Clip, Volume);
    }

    protected override void Wake()
    {
        if (WakeDelay is { } delay)
            After(delay, Play);
    }
}
