using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Pacifolium.Desktop;

/// <summary>A quad's corner as the shader reads it. A <see cref="MeshVertex"/> begins the same way.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct QuadVertex(Vector3 Position, Vector2 Uv, Texel Color)
{
    public static void Describe(Gpu gpu, int stride)
    {
        gpu.Attribute(0, 3, VertexAttribPointerType.Float, stride, 0);
        gpu.Attribute(1, 2, VertexAttribPointerType.Float, stride, 12);
        gpu.Attribute(2, 4, VertexAttribPointerType.UnsignedByte, stride, 20);
    }
}
