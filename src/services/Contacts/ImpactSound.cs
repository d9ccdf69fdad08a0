namespace Pacifolium.Services;

/// <summary>Base of the components that sound a knock, the louder the harder their object hits something.</summary>
public abstract class ImpactSound : Component
{
    public const float UsualRandomPitch = 0.28f;

    private const float FullVolumeSpeed = 5;

    public AudioClip[] suoni = [];

    /// <summary>The impact speed that must be exceeded.</summary>
    public float sogliaRumore;

    protected virtual float RandomPitch => UsualRandomPitch;

    /// <summary>0 for none.</summary>
    protected abstract long Vibration { get; }

    /// <summary>Plays a clip on channel 0 at the volume of an impact at that speed.</summary>
    public static void Play(AudioClip clip, float speed, float randomPitch = UsualRandomPitch) =>
        GestoreSuoni.Instance.Play(clip, 1, randomPitch, speed / FullVolumeSpeed, 0, false);

    protected override void ContactBegan(Contact3D contact)
    {
        if (contact.ImpactSpeed <= sogliaRumore)
            return;
        Play(Rng.Pick(suoni), contact.ImpactSpeed, RandomPitch);
        if (Vibration != 0)
            ControllerOpzioni.Instance.Vibra(Vibration);
    }
}
