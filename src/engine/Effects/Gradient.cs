namespace Pacifolium.Engine;

/// <summary>Colours that run into each other between the fractions 0 and 1.</summary>
public sealed class Gradient(params (float At, Color Color)[] stops) : Asset
{
    private readonly Keyframes keys = new(stops.Select(stop => (Keyframe)stop with { Arrival = Ease.Linear }));

    /// <summary>Two or more colours, evenly spread.</summary>
    public static Gradient Of(params IReadOnlyList<Color> colors) =>
        new([.. colors.Select((color, i) => (i / MathF.Max(1, colors.Count - 1), color))]);

    public Color At(float fraction)
    {
        var value = keys.At(fraction);
        return new(value.X, value.Y, value.Z, value.W);
    }
}
