namespace Pacifolium.Kit;

/// <summary>How things of different stuff and shape ring.</summary>
public static class Partials
{
    public static readonly Partial[] Wood =
    [
        new(1, 1), new(1.58f, 0.5f, 0.7f), new(2.31f, 0.55f, 0.55f),
        new(3.42f, 0.3f, 0.4f), new(4.87f, 0.18f, 0.28f), new(6.9f, 0.1f, 0.2f),
    ];

    public static readonly Partial[] Plastic =
    [
        new(1, 1), new(1.37f, 0.7f, 0.8f), new(1.93f, 0.6f, 0.7f),
        new(2.71f, 0.5f, 0.55f), new(3.6f, 0.3f, 0.4f), new(5.1f, 0.2f, 0.3f),
    ];

    public static readonly Partial[] Stone =
        [new(1, 1), new(1.29f, 0.8f, 0.9f), new(1.71f, 0.7f, 0.7f), new(2.23f, 0.45f, 0.6f), new(2.94f, 0.3f, 0.45f)];

    public static readonly Partial[] Glass =
        [new(1, 1, 1, 3), new(2.32f, 0.5f, 0.6f, 7), new(4.25f, 0.25f, 0.35f), new(6.63f, 0.1f, 0.2f)];

    public static readonly Partial[] Ceramic =
        [new(1, 1), new(1.72f, 0.7f, 0.8f, 11), new(2.38f, 0.6f, 0.6f), new(3.31f, 0.4f, 0.45f), new(4.52f, 0.25f, 0.3f)];

    public static readonly Partial[] Metal =
    [
        new(1, 1, 1, 2), new(1.52f, 0.45f, 0.8f), new(2.76f, 0.7f, 0.75f, 5), new(3.89f, 0.3f, 0.5f),
        new(5.4f, 0.35f, 0.45f, 9), new(7.13f, 0.15f, 0.3f), new(8.93f, 0.12f, 0.22f),
    ];

    /// <summary>Thin sheet metal, such as a can.</summary>
    public static readonly Partial[] Tin =
    [
        new(1, 0.8f), new(1.21f, 0.7f, 0.8f, 13), new(1.83f, 1, 0.9f), new(2.47f, 0.7f, 0.7f, 21), new(3.19f, 0.6f, 0.6f),
        new(4.07f, 0.5f, 0.55f, 17), new(5.33f, 0.35f, 0.4f), new(6.81f, 0.25f, 0.35f), new(8.6f, 0.15f, 0.25f),
    ];

    /// <summary>A small metal plate, such as a coin.</summary>
    public static readonly Partial[] Disc =
        [new(1, 1, 1, 14), new(1.73f, 0.5f, 0.7f), new(2.33f, 0.6f, 0.75f, 23), new(3.91f, 0.2f, 0.4f)];

    /// <summary>A drum's skin, or a hollow ball.</summary>
    public static readonly Partial[] Skin =
    [
        new(1, 1), new(1.59f, 0.5f, 0.55f), new(2.14f, 0.35f, 0.4f),
        new(2.3f, 0.25f, 0.35f), new(2.92f, 0.18f, 0.25f), new(3.6f, 0.1f, 0.2f),
    ];

    /// <summary>Whole multiples, each weaker and shorter by the power <paramref name="softness"/>: strings and reeds.</summary>
    public static Partial[] Harmonics(int count, float softness) =>
        [.. Enumerable.Range(1, count).Select(n => new Partial(n, MathF.Pow(n, -softness), MathF.Pow(n, -softness / 2)))];
}
