namespace Pacifolium.Kit;

/// <summary>Puts sounds into scene data.</summary>
public static class SceneSounds
{
    private const float CueVolume = 0.6f;

    /// <summary>A loop that runs from the start. At volume 0 it waits for a component to turn it up.</summary>
    public static AudioSource AddLoop(this SceneObject owner, AudioClip clip, float volume = 0, float pitch = 1) =>
        owner.Add(new AudioSource { Clip = clip, Loop = true, PlayOnWake = true, Volume = volume, Pitch = pitch });

    /// <summary>A gentle sound whose <see cref="SoundCue.Play"/> a signal or a button can call.</summary>
    public static SoundCue AddCue(this SceneObject owner, params AudioClip[] clips) =>
        owner.Add(new SoundCue { Clips = clips, Volume = CueVolume });
}
