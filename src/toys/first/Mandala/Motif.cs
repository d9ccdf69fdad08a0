using static System.FormattableString;

namespace Pacifolium.FirstToys;

/// <summary>
/// One piece of a mandala and how often it goes round. It is drawn pointing up, in pixels from the mandala's centre,
/// between the heights <paramref name="Inner"/> and <paramref name="Outer"/>.
/// </summary>
internal sealed record Motif(int Count, float Inner, float Outer, float HalfWidth, string Path)
{
    private const float Margin = 4;

    /// <summary>The turn of the first piece, as a share of the step between two.</summary>
    public float Phase { get; private init; }

    /// <summary>The same pieces, set in the gaps of the unturned ones.</summary>
    public Motif Between => this with { Phase = 0.5f };

    public Vector2 Size => new(2 * (HalfWidth + Margin), Outer - Inner + 2 * Margin);

    public float Middle => (Inner + Outer) / 2;

    /// <summary>White with a dark edge, so that a tint paints only the inside.</summary>
    public Sprite Sprite => field ??= Sprite.FromSvg(Invariant($"0 0 {Size.X} {Size.Y}"), Invariant($"""
        <path transform='translate({Size.X / 2} {Outer + Margin}) scale(1 -1)' d='{Path}'
              fill='#fff' stroke='#3A3752' stroke-width='3.6' stroke-linejoin='round'/>
        """));

    public static Motif Dot(int count, float at, float radius) => new(count, at - radius, at + radius, radius, Invariant(
        $"M0 {at - radius} A{radius} {radius} 0 0 0 0 {at + radius} A{radius} {radius} 0 0 0 0 {at - radius}Z"));

    /// <summary>One of the slices that make up a whole band.</summary>
    public static Motif Slice(int count, float inner, float outer)
    {
        var (x, y) = MathF.SinCos(MathF.PI / count);
        return new(count, inner * y, outer, outer * x, Invariant($"M{-inner * x} {inner * y} L{-outer * x} {outer * y} ")
            + Invariant($"A{outer} {outer} 0 0 0 {outer * x} {outer * y} L{inner * x} {inner * y} ")
            + Invariant($"A{inner} {inner} 0 0 1 {-inner * x} {inner * y}Z"));
    }

    public static Motif Leaf(int count, float inner, float outer, float halfWidth) =>
        Symmetric(count, inner, outer, halfWidth, [(0, 0), (1.33f, 0.35f), (1.33f, 0.65f), (0, 1)]);

    public static Motif Drop(int count, float inner, float outer, float halfWidth) => Symmetric(
        count, inner, outer, halfWidth, [(0, 0), (0.4f, 0.2f), (1, 0.5f), (1, 0.72f), (1, 0.9f), (0.5f, 1), (0, 1)]);

    public static Motif Lotus(int count, float inner, float outer, float halfWidth) => Symmetric(
        count, inner, outer, halfWidth, [(0.5f, 0), (0.8f, 0.1f), (1, 0.25f), (1, 0.45f), (1, 0.78f), (0.25f, 0.8f), (0, 1)]);

    public static Motif Heart(int count, float inner, float outer, float halfWidth) => Symmetric(
        count, inner, outer, halfWidth, [(0, 0), (0.3f, 0.2f), (1, 0.42f), (1, 0.74f), (1, 1.05f), (0.2f, 1.08f), (0, 0.8f)]);

    public static Motif Kite(int count, float inner, float outer, float halfWidth) => Symmetric(
        count, inner, outer, halfWidth, [(0, 0), (0, 0), (1, 0.5f), (1, 0.5f), (1, 0.5f), (0, 1), (0, 1)]);

    /// <summary>A shape from its right side: a start and the points of cubic curves, in shares of its half width and height.</summary>
    private static Motif Symmetric(int count, float inner, float outer, float halfWidth, (float X, float Y)[] side)
    {
        var right = side.Select(point => Point(point.X, point.Y)).ToArray();
        var left = side.Select(point => Point(-point.X, point.Y)).Reverse().Skip(1);
        return new(count, inner, outer, halfWidth, $"M{right[0]} C{string.Join(' ', right.Skip(1).Concat(left))}Z");

        string Point(float x, float y) => Invariant($"{x * halfWidth:0.#} {inner + y * (outer - inner):0.#}");
    }
}
