namespace Pacifolium.FirstToys;

/// <summary>Plays one of its clips, picked at random, when told to.</summary>
public sealed class Chimes : Component
{
    public AudioSource Source = null!;
    public AudioClip[] Clips = [];

    public static Chimes On(SceneObject owner, params AudioClip[] clips) =>
        owner.Add(new Chimes { Source = owner.Add(new AudioSource { Volume = 0.6f }), Clips = clips });

    /// <summary>Five notes that sound well in any order.</summary>
    public static AudioClip[] Pentatonic(Func<string, AudioClip> instrument) =>
        [instrument("C5"), instrument("D5"), instrument("E5"), instrument("G5"), instrument("A5")];

    public void Play() => Source.PlayOneShot(Rng.Pick(Clips));
}
