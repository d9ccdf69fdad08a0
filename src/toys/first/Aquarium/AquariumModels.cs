namespace Pacifolium.FirstToys;

/// <summary>The painted sheets that the fish and the water's surface are made of. Blend shape 0 of each is its wave.</summary>
internal static class AquariumModels
{
    private const float FishLength = 3.2f;
    private const float FishHeight = 2.4f;
    private const float WaterWidth = 13.1f;
    private const float WaterHeight = 1.2f;

    public static Mesh Fish() => Waving(14, FishLength, FishHeight, (point, beat) =>
    {
        var tail = Maths.Clamp01(point.X / FishLength + 0.6f);
        var bend = tail * tail * tail * beat;
        return new(point.X - bend * 0.2f, point.Y * (1 + bend * 0.12f) + bend * 0.17f, 0);
    });

    public static Mesh Water() => Waving(48, WaterWidth, WaterHeight, (point, beat) =>
    {
        var swell = MathF.Sin(point.X * 1.1f) * beat * 0.2f + MathF.Sin(point.X * 1.9f + 1) * 0.06f;
        return point.WithY(point.Y + swell * (point.Y / WaterHeight + 0.5f));
    });

    public static Material Skin(string art)
    {
        var skin = Materials.Unlit(texture: Art.Texture(art, width: 320));
        (skin.Blend, skin.IsDoubleSided) = (Blend.Alpha, true);
        return skin;
    }

    /// <summary>A sheet whose pose runs from a beat of -1 at weight 0 to a beat of 1 at weight 100.</summary>
    private static Mesh Waving(int columns, float width, float height, Func<Vector3, float, Vector3> pose)
    {
        var mesh = Shape.Sheet(columns, 2, (u, v) => new((u - 0.5f) * width, (v - 0.5f) * height, 0)).UvFromFront().ToMesh();
        var flat = mesh.Positions;
        mesh.Positions = Array.ConvertAll(flat, point => pose(point, -1));
        mesh.AddBlendShape(Array.ConvertAll(flat, point => pose(point, 1)));
        return mesh;
    }
}
