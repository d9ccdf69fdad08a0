namespace Pacifolium.Kit;

/// <summary>The chance in a sound, seeded by its name: it is the same in every run and takes no draws from the game.</summary>
public sealed class SoundRandom
{
    private ulong state;

    internal SoundRandom(string name)
    {
        foreach (var letter in name)
            state = Next() + letter;
    }

    /// <summary>Between -1 and 1.</summary>
    public float Noise() => (Next() >> 40) / (float)(1 << 23) - 1;

    public float Between(float low, float high) => low + (high - low) * (Noise() + 1) / 2;

    /// <summary>A frequency with every octave of the range equally likely.</summary>
    public float Hertz(float low, float high) => low * MathF.Pow(high / low, Between(0, 1));

    private ulong Next()
    {
        state = state * 6364136223846793005 + 1442695040888963407;
        return state ^ (state >> 29);
    }
}
