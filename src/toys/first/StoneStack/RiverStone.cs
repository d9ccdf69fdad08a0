namespace Pacifolium.FirstToys;

/// <summary>A kind of stone, worn flat above and below so that it can be stacked.</summary>
/// <param name="Skew">How far its top is pushed to the right.</param>
/// <param name="Taper">How much narrower its top is than its middle.</param>
/// <param name="Vein">The direction across its band of quartz.</param>
internal sealed record RiverStone(Vector3 Size, float Skew, float Taper, Color Color, Vector3 Vein)
{
    private const float Flatness = 1.7f;

    public static RiverStone[] Kinds => field ??=
    [
        new(new(2.5f, 0.62f, 1.6f), Skew: 0.05f, Taper: 0, Color.Hex(0x667088), new(0.8f, 0.5f, 0.3f)),
        new(new(2, 0.86f, 1.5f), Skew: 0, Taper: 0.16f, Color.Hex(0xC79A7C), new(0.1f, 1, 0.1f)),
        new(new(1.9f, 0.6f, 1.3f), Skew: -0.17f, Taper: -0.08f, Color.Hex(0x7F9E93), new(-0.8f, 0.4f, 0.4f)),
        new(new(1.5f, 0.76f, 1.2f), Skew: 0.1f, Taper: 0.04f, Color.Hex(0xD9D3CB), new(0.5f, 0.8f, -0.3f)),
    ];

    public Shape Model => field ??= Shape.Sphere(1, sides: 36).Warp(Wear)
        .Gradient(Color.Darker(0.15f), Color.Lighter(0.12f))
        .Band(0.1f, 0.145f, Color.Lighter(0.65f), Vein.Normalized);

    /// <summary>A prism of its outline, with a level top and bottom.</summary>
    public Shape Hull => field ??= Shape.Extrude(
        Outline.Polygon([.. new[] { 0, 25, 58, 122, 155, 180, 205, 238, 302, 335 }.Select(OutlineAt)]), Size.Z * 0.7f, bevel: 0);

    private Knot OutlineAt(int degrees)
    {
        var point = Wear(Vector2.AtAngle(degrees).WithZ(0));
        return (point.X, point.Y);
    }

    private Vector3 Wear(Vector3 onBall)
    {
        var y = MathF.Tanh(Flatness * onBall.Y) / MathF.Tanh(Flatness);
        return new Vector3(onBall.X * (1 - Taper * y) + Skew * y, y, onBall.Z * (1 - Taper * y)) * Size / 2;
    }
}
