namespace Pacifolium.MatchGame;

/// <summary>Sounds an item's harder landings, sparsely enough that a whole heap falling is a patter.</summary>
public sealed class ItemKnock : Component
{
    private const float LeastSpeed = 3.5f;
    private const float LeastGap = 0.07f;
    private static float quietUntil;

    protected override void ContactBegan(Contact3D contact)
    {
        if (contact.ImpactSpeed < LeastSpeed || Time.Now < quietUntil)
            return;
        quietUntil = Time.Now + LeastGap;
        AudioManager.Instance.Play2DEffect(MatchSounds.Knock, Rng.Range(0.85f, 1.3f));
    }
}
