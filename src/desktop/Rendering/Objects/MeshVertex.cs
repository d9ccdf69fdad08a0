using System.Runtime.InteropServices;

namespace Pacifolium.Desktop;

/// <summary>A mesh's vertex as the shader reads it. <see cref="Local"/> keeps patterns in place on merged meshes.</summary>
[StructLayout(LayoutKind.Sequential)]
internal record struct MeshVertex(Vector3 Position, Vector2 Uv, Texel Color, Vector3 Normal, Vector3 Local)
{
    public static MeshVertex Of(Mesh mesh, int index, Color tint) => new(
        mesh.Positions[index],
        index < mesh.Uvs.Length ? mesh.Uvs[index] : Vector2.Zero,
        index < mesh.Colors.Length ? mesh.Colors[index] * tint : tint,
        mesh.Normals[index],
        mesh.Positions[index]);
}
