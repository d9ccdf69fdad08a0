namespace Pacifolium.Engine;

/// <summary>Shows a mesh.</summary>
public sealed class MeshRenderer : Renderer, ITinted
{
    private BlendedMesh? blended;

    public Mesh? Mesh { get; set; }

    /// <summary>A material for each sub-mesh; those that have none here use <see cref="Renderer.Material"/>.</summary>
    public Material[] Materials { get; set; } = [];

    /// <summary>A tint for this renderer alone, multiplied with the material's colour.</summary>
    public Color Color { get; set; } = Color.White;

    public bool CastsShadow { get; set; } = true;

    /// <summary>The weight of each blend shape, from 0 to 100 and beyond.</summary>
    public float[] BlendWeights { get; set; } = [];

    /// <summary>The mesh as it is drawn, with its blend shapes applied.</summary>
    public Mesh? ShownMesh
    {
        get
        {
            if (Mesh is null || BlendWeights.Length == 0)
                return Mesh;
            blended = blended?.Source == Mesh ? blended : new BlendedMesh(Mesh);
            return blended.At(BlendWeights);
        }
    }

    public override Bounds LocalBounds => ShownMesh?.Bounds ?? default;

    internal override bool HasShadow => CastsShadow;

    public float GetBlendWeight(int shape) => shape < BlendWeights.Length ? BlendWeights[shape] : 0;

    public void SetBlendWeight(int shape, float weight)
    {
        if (shape >= BlendWeights.Length)
            BlendWeights = [.. BlendWeights, .. new float[shape + 1 - BlendWeights.Length]];
        BlendWeights[shape] = weight;
    }

    protected internal override void Draw(DrawList list)
    {
        if (ShownMesh is not { } mesh)
            return;
        for (var i = 0; i < Math.Max(1, mesh.SubMeshes.Length); i++)
        {
            var material = i < Materials.Length ? Materials[i] : Material;
            list.Mesh(mesh, material, Owner.WorldMatrix, Color, mesh.SubMeshes.Length > 0 ? mesh.SubMeshes[i] : null);
        }
    }
}
