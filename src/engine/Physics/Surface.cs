namespace Pacifolium.Engine;

/// <summary>How a collider grips and rebounds.</summary>
/// <param name="Friction">0 is ice, 1 is rubber.</param>
/// <param name="Bounce">The share of the impact speed that is given back, 0 to 1.</param>
public readonly record struct Surface(float Friction, float Bounce = 0)
{
    public static Surface Default => new(0.5f);

    /// <summary>What acts where two surfaces meet: ice slides on anything, and a bouncy ball bounces off anything.</summary>
    public static Surface Between(Surface a, Surface b) => new(MathF.Sqrt(a.Friction * b.Friction), MathF.Max(a.Bounce, b.Bounce));
}
