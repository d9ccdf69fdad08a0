/*
 * Times the bang of one firework and clears it away. Enabled starts a routine that waits out the
 * fuse and then plays the sound, while LateFrame watches the particle systems gathered in Wake. It
 * relies on FireworksManager having set android_tools in its Start.
 */
namespace KVB;

/// <summary>One firework: takes a random size, bangs a second after its launch, and goes when it has burnt out.</summary>
public sealed class FireworksCluster : Component
{
    public const float FuseSeconds = 1;

    public AudioSource audioSource = null!;
    public AudioClip? se_boom;

    private List<Particles> particleSystems = [];

    protected override void Wake()
    {
        Owner.LocalScale = new(Rng.Range(0.8f, 1.5f));
        particleSystems = Owner.GetAllBelow<Particles>();
    }

    protected override void Enabled()
    {
        if (se_boom is null)
            FireworksManager.android_tools.ShakeIfOn();
        else
            StartRoutine(PlayParticle());
    }

    protected override void LateFrame()
    {
        // One system still playing keeps the firework alive; with none at all it goes at once.
        if (!particleSystems.Exists(particles => particles.IsPlaying))
            Owner.Destroy();
    }

    private IEnumerator<Wait> PlayParticle()
    {
        yield return Wait.Seconds(FuseSeconds);
        FireworksManager.android_tools.ShakeIfOn();
        audioSource.Clip = se_boom;
        audioSource.PlayIfOn();
    }
}
