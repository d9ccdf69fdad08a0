namespace Pacifolium.Kit;

public sealed partial class Shape
{
    private const int BlendCells = 15;

    /// <summary>A lumpy ellipsoid; each seed gives another.</summary>
    public static Shape Pebble(float width, float height, float depth, int seed = 0, float roughness = 0.2f, int sides = 0) =>
        Sphere(0.5f, sides).Warp(point => point * (1 + roughness * LumpNoise.At(point * 2.1f, seed))).Scale(width, height, depth);

    /// <summary>Balls and limbs melted into one body, with fillets about as wide as <paramref name="softness"/>.</summary>
    public static Shape Blend(float softness, params Lump[] lumps)
    {
        var min = lumps.Select(lump => lump.Min).Aggregate(Vector3.Min) - new Vector3(softness);
        var max = lumps.Select(lump => lump.Max).Aggregate(Vector3.Max) + new Vector3(softness);
        var size = max - min - new Vector3(2 * softness);
        var cell = MathF.Cbrt(size.X * size.Y * size.Z) / Fineness.Steps(BlendCells);
        return Field(min, max, cell, point =>
        {
            var distance = float.MaxValue;
            foreach (var lump in lumps)
            {
                var next = lump.Distance(point);
                var overlap = MathF.Max(softness - MathF.Abs(distance - next), 0);
                distance = MathF.Min(distance, next) - (overlap > 0 ? overlap * overlap / (4 * softness) : 0);
            }

            return distance;
        });
    }

    /// <summary>The solid, within a box, in which a distance function is negative.</summary>
    public static Shape Field(Vector3 min, Vector3 max, float cell, Func<Vector3, float> distance) =>
        new(new FieldSkin(min, max, cell, distance).Build());
}
