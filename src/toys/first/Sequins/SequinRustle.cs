/*
 * Gathers flips into a loudness that feeds the patter and then dies away, with a chance of one
 * spark at each flip.
 */
namespace Pacifolium.FirstToys;

/// <summary>The patter and the glitter of sequins turning over under the finger.</summary>
public sealed class SequinRustle : Component
{
    public SustainedSound Patter = null!;
    public Particles Glitter = null!;

    private const float LoudnessOfOne = 0.25f;
    private const float FadeRate = 9;
    private const float GlitterChance = 0.12f;

    private float loudness;

    public void Flip()
    {
        // Four flips at once reach the full 1 and further ones add nothing, so a wide stroke is no
        // louder.
        loudness = MathF.Min(1, loudness + LoudnessOfOne);
        if (Rng.Value < GlitterChance)
            Glitter.Emit(1);
    }

    public void Touch(Tocco touch) => Glitter.BurstAt(touch.posizioneWorld);

    protected override void Frame()
    {
        Patter.Feed(loudness);
        loudness = Maths.Mix(loudness, 0, Time.Delta * FadeRate);
    }
}
