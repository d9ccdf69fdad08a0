namespace Pacifolium.FirstToys;

/// <summary>Answers a finger on a drawing surface: a ripple and a note as it lands, and a rustle while it slides.</summary>
public sealed class StrokeFeedback : Component
{
    public SustainedSound Rustle = null!;
    public SoundCue Landing = null!;
    public Particles Ripple = null!;

    private const float LoudestAtPixels = 30;

    public void Land(Vector3 point)
    {
        Landing.Play();
        Ripple.BurstAt(point);
    }

    public void Slide(float pixels) => Rustle.Feed(MathF.Sqrt(pixels / LoudestAtPixels));
}
