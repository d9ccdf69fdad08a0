namespace Pacifolium.Engine;

/// <summary>One thing to draw: a range of a mesh's indices, or, with no mesh, a range of the list's vertices, four to a quad.</summary>
public struct DrawItem
{
    public Material Material;
    public ShaderValues? Values;
    public Texture? Texture;
    public Mesh? Mesh;
    public int Start;
    public int Count;
    public Matrix4x4 World;
    public Color Color;
    public Rect? Clip;

    /// <summary>The renderer that drew it, by which one picture's item is known in the next.</summary>
    public Renderer? Source;

    /// <summary>Whether its matrix turns the triangles inside out.</summary>
    public bool IsMirrored;

    /// <summary>Whether it is small on screen and made of tiny triangles, so that its light may be worked out at their corners.</summary>
    public bool IsLitAtCorners;

    public readonly bool IsSeeThrough =>
        Mesh is null || Color.A < 1 || Material.Blend != Blend.Auto || Material.Shading == Shading.ShadowCatcher;

    /// <summary>How far it has dissolved.</summary>
    public readonly float Threshold => Values?.Find(ShaderValues.Threshold)?.Numbers.X ?? Material.Values.GetFloat(ShaderValues.Threshold);

    /// <summary>Whether its shadow depends on its material as well as its shape.</summary>
    public readonly bool HasHoles => Material.Cutoff is not null || (Texture is not null && Material.Blend == Blend.Alpha) || Threshold > 0;

    /// <summary>Whether only some of the texels of its shadow are cast: it has holes, or light passes partly through it.</summary>
    public readonly bool CastsPartly => HasHoles || Color.A < 1;

    /// <summary>Whether one set-up of the shader serves both.</summary>
    public readonly bool IsShadedLike(in DrawItem other) =>
        (Mesh is null) == (other.Mesh is null)
        && Clip == other.Clip
        && IsMirrored == other.IsMirrored
        && IsLitAtCorners == other.IsLitAtCorners
        && IsSeeThrough == other.IsSeeThrough
        && Material.LooksLike(other.Material)
        && ShaderValues.AreSame(Values, other.Values);

    public readonly bool HasShapeOf(in DrawItem other) => Mesh == other.Mesh && Start == other.Start && Count == other.Count;
}
