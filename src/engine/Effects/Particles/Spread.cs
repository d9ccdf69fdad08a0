namespace Pacifolium.Engine;

/// <summary>A number drawn anew for each particle. Write one number, or <c>(least, most)</c>.</summary>
public readonly record struct Spread(float Least, float Most)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Least, float Most) range) => new(range.Least, range.Most);

    internal float Draw() => Least == Most ? Least : Rng.Range(Least, Most);
}
