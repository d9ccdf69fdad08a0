using System.Runtime.InteropServices;

namespace Pacifolium.Desktop;

/// <summary>Where one copy of a mesh is drawn, and in what colour.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct MeshInstance(Matrix4x4 World, Color Color);
