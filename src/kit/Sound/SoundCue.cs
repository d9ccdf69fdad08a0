namespace Pacifolium.Kit;

/// <summary>A sound of the scene data, for a button, an animation event or the moment when its object appears.</summary>
public sealed class SoundCue : Component
{
    /// <summary>Of several, one is picked at random each time.</summary>
    public AudioClip[] Clips = [];
    public float Volume = 1;

    /// <summary>The seconds after waking at which it plays by itself, if it does.</summary>
    public float? WakeDelay;

    private AudioSource? source;

    public void Play()
    {
        source ??= Owner.Add(new AudioSource { PlayOnWake = false });
        source.PlayOneShot(Clips is [var only] ? only : Rng.Pick(Clips), Volume);
    }

    protected override void Wake()
    {
        if (WakeDelay is { } delay)
            After(delay, Play);
    }
}
