namespace Pacifolium.FirstToys;

/// <summary>Answers a finger on a drawing surface: a ripple as it lands, and, where the toy has sound, a note and a rustle while it slides.</summary>
public sealed class StrokeFeedback : Component
{
    public SustainedSound? Rustle;
    public SoundCue? Landing;
    public Particles Ripple = null!;

    private const float LoudestAtPixels = 30;

    public void Land(Vector3 point)
    {
        Landing?.Play();
        Ripple.BurstAt(point);
    }

    public void Slide(float pixels) => Rustle?.Feed(MathF.Sqrt(pixels / LoudestAtPixels));
}
