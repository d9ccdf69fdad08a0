namespace Pacifolium.SecondToys;

/// <summary>The soft ticking of the clockwork between notes.</summary>
public sealed class CrankTicks : Component
{
    private const int StepsPerTick = 8;

    public AudioSource Source = null!;

    private int steps;

    public void Step()
    {
        if (steps++ % StepsPerTick == 0)
            Source.Play();
    }
}
