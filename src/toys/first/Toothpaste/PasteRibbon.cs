namespace Pacifolium.FirstToys;

/// <summary>The striped ribbon of paste and its shadow, laid along a path. A cut-off reveals both from the nozzle on.</summary>
internal static class PasteRibbon
{
    public const float Radius = 0.25f;

    private const int Sides = 12;
    private const int Steps = 110;

    private const string Stripes = """
        void surface(inout Surface s) {
            float across = abs(s.uv.x - 0.5);
            vec3 paste = mix(vec3(0.96, 0.42, 0.42), vec3(1.0), smoothstep(0.035, 0.045, across));
            s.color.rgb = mix(paste, vec3(0.2, 0.76, 0.74), smoothstep(0.115, 0.125, across) - smoothstep(0.215, 0.225, across));
        }
        """;

    private const string SoftEdges = "void surface(inout Surface s) { s.color.a *= smoothstep(0.5, 0.15, abs(s.uv.x - 0.5)); }";

    /// <summary>A rounded end that looks along z.</summary>
    public static Shape Tip => field ??= Shape.Sheet(Sides, 7, (u, v) =>
    {
        var arc = Vector2.AtAngle(MathF.Max(0, v * 105 - 15));
        return (Round(u) * arc.X).WithZ(v == 0 ? -0.08f : arc.Y * Radius * 1.3f);
    });

    public static (Vector3 Position, Quaternion Rotation) PoseAt(Spline path, float share)
    {
        var along = Math.Clamp(share, 0.004f, 0.996f);
        return (path.PointAt(along), Quaternion.Facing(path.PointAt(along + 0.004f) - path.PointAt(along - 0.004f)));
    }

    public static Shape Paste(Spline path) => Shape.Sheet(Sides, Steps, (u, v) =>
    {
        var (position, rotation) = PoseAt(path, v);
        return position + rotation * Round(u).WithZ(0);
    });

    public static Shape Shadow(Spline path) => Shape.Sheet(1, Steps, (u, v) =>
    {
        var (position, rotation) = PoseAt(path, v);
        return (position + rotation * Vector3.Right * ((u - 0.5f) * Radius * 3.4f)).WithY(0.01f);
    });

    public static Material Gel()
    {
        var gel = Materials.Ceramic();
        gel.Shader = new(Stripes);
        return gel;
    }

    public static Material Shade() =>
        new(Palette.Ink.WithAlpha(0.25f)) { Shading = Shading.Unlit, Blend = Blend.Alpha, Shader = new(SoftEdges) };

    /// <summary>Makes a material vanish along the ribbon, from its far end, as the cut-off rises to 1.</summary>
    public static Material Revealed(Material material)
    {
        (material.Texture, material.Cutoff) = (Texture.Generate(2, 256, uv => Color.White.WithAlpha(1 - uv.Y)), 1);
        return material;
    }

    /// <summary>The cross-section, with u = 0.5 on top.</summary>
    private static Vector2 Round(float u) => Vector2.AtAngle(270 - u * 360) * Radius;
}
