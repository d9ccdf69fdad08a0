using System.Runtime.CompilerServices;

namespace Pacifolium.Engine;

public sealed partial class DrawList
{
    /// <summary>Adds a mesh, or a part of one, tinted by a colour. Overlays cannot hold meshes.</summary>
    public void Mesh(Mesh mesh, Material? material, in Matrix4x4 world, Color color, SubMesh? part = null)
    {
        if (pass is null || renderer is null)
            throw new InvalidOperationException("Only a renderer can draw a mesh.");
        material ??= plain;
        var item = new DrawItem
        {
            Material = material,
            Values = renderer.ValuesIfAny,
            Texture = material.Texture,
            Mesh = mesh,
            Start = part?.Start ?? 0,
            Count = part?.Count ?? mesh.Triangles.Length,
            World = world,
            Color = color * material.Color,
            IsMirrored = world.GetDeterminant() < 0,
        };
        if (item.Count == 0 || item.Color.A <= 0)
            return;
        if (mesh.Normals.Length != mesh.Positions.Length)
            mesh.RecalculateNormals();
        CloseRun();
        var look = material.LookHash() * 2L + (item.IsMirrored ? 1 : 0);
        var shape = RuntimeHelpers.GetHashCode(mesh);
        if (renderer.HasShadow && pass.ShadowStrength > 0 && BlocksLight(material))
        {
            pass.Casters.Add(item, item.HasHoles ? look : 0, shape, item.Start);
            pass.Shadows.Include(mesh.Bounds, world);
        }

        if (isInView && item.IsSeeThrough)
            AddSeeThrough(item);
        else if (isInView)
            pass.Solid.Add(item, ((long)Turn(material) << 40) + look, shape, item.Start);
    }

    // Shiny things mostly stand in front and unlit scenery behind, and a pixel that is already covered is not shaded.
    private static int Turn(Material material) => material.Shading switch
    {
        Shading.Lit => material.Shine > 0 ? 0 : 2,
        Shading.Flat => 1,
        _ => 3,
    };

    private static bool BlocksLight(Material material) => material.Shading == Shading.Lit && material.Blend != Blend.Additive;
}
