using KVB;

namespace Pacifolium.SecondToys;

/// <summary>The sound of grass in the blades, thinned out so that a swathe of it does not roar.</summary>
public sealed class Rustle : Component
{
    private const float LeastGap = 0.07f;

    private float quietUntil;

    public void Play()
    {
        if (Time.Now < quietUntil || !Feedback.IsSoundOn)
            return;
        quietUntil = Time.Now + LeastGap;
        Owner.Require<AudioSource>().PlayOneShot(Sounds.Shave, Rng.Range(0.3f, 0.55f));
    }
}
