using Pacifolium.Services;

namespace Pacifolium.FirstToys;

/// <summary>Base of the components that sound a knock when their flat body hits something hard enough.</summary>
public abstract class FlatImpactSound : Component
{
    /// <summary>The impact speed that must be exceeded.</summary>
    public float sogliaRumore;
    public AudioClip suono = null!;

    protected virtual float RandomPitch => ImpactSound.UsualRandomPitch;

    protected override void ContactBegan(Contact2D contact)
    {
        if (contact.ImpactSpeed > sogliaRumore)
            ImpactSound.Play(suono, contact.ImpactSpeed, RandomPitch);
    }
}
