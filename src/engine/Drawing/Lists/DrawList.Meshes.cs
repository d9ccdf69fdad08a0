using System.Runtime.CompilerServices;

namespace Pacifolium.Engine;

public sealed partial class DrawList
{
    // In real pixels; a rasteriser works on blocks of 16, and a triangle much smaller wastes most of them.
    private const float SmallestTriangle = 40;

    private const float OutlineShare = 0.35f;

    // Across, in real pixels. So small a thing's light changes little between its corners, but its highlight may.
    private const float MostPixelsLitAtCorners = 160;

    /// <summary>Adds a mesh, or a part of one, tinted by a colour. Overlays cannot hold meshes.</summary>
    public void Mesh(Mesh mesh, Material? material, in Matrix4x4 world, Color color, SubMesh? part = null)
    {
        if (pass is null || renderer is null)
            throw new InvalidOperationException("Only a renderer can draw a mesh.");
        material ??= plain;
        if (mesh.Normals.Length != mesh.Positions.Length)
            mesh.RecalculateNormals();
        var isWhole = part is null || part.Value.Count == mesh.Triangles.Length;
        // Only a large mesh may be lightened, and only a lit one lit at its corners.
        var isMeasured = isWhole && (mesh.Triangles.Length >= LighterMeshes.FewestTriangles * 3 || material.Shading == Shading.Lit);
        var shown = isMeasured ? Shown(mesh, world) : default;
        var hasTinyTriangles = isMeasured && shown.Area < SmallestTriangle * mesh.Triangles.Length / 6f;
        if (hasTinyTriangles && mesh.Triangles.Length >= LighterMeshes.FewestTriangles * 3 && LighterMeshes.For(mesh) is { } lighter)
            (mesh, part) = (lighter, null);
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
            IsLitAtCorners = hasTinyTriangles && shown.Across <= MostPixelsLitAtCorners && !material.IsDoubleSided,
            Source = renderer,
        };
        if (item.Count == 0 || item.Color.A <= 0)
            return;
        CloseRun();
        var look = material.LookHash() * 2L + (item.IsMirrored ? 1 : 0);
        var shape = RuntimeHelpers.GetHashCode(mesh);
        if (renderer.HasShadow && pass.ShadowStrength > 0 && BlocksLight(material))
        {
            pass.Casters.Add(item, item.HasHoles ? look : item.CastsPartly ? 1 : 0, shape, item.Start);
            pass.Shadows.Include(mesh.Bounds, world);
        }

        if (isInView && item.IsSeeThrough)
            AddSeeThrough(item);
        else if (isInView)
            pass.Solid.Add(item, ((long)Turn(material) << 40) + look, shape, item.Start);
    }

    // About how many real pixels the mesh covers, drawn here, and how many its bounds measure across. Its triangles are
    // tiny when each would cover fewer pixels than a rasteriser handles well. A box seen from anywhere shows a quarter
    // of its surface on average, and a rounded thing less.
    private (float Area, float Across) Shown(Mesh mesh, in Matrix4x4 world)
    {
        var scale = new Vector3(
            new Vector3(world.M11, world.M12, world.M13).Length(),
            new Vector3(world.M21, world.M22, world.M23).Length(),
            new Vector3(world.M31, world.M32, world.M33).Length());
        var size = mesh.Bounds.Size * scale;
        var pixelsPerUnit = PixelsPerUnit(Vector3.Transform(mesh.Bounds.Center, world));
        var area = OutlineShare * (size.X * size.Y + size.Y * size.Z + size.Z * size.X) * pixelsPerUnit * pixelsPerUnit;
        return (area, size.Length() * pixelsPerUnit);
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
