using Silk.NET.OpenGL;

namespace Pacifolium.Desktop;

/// <summary>
/// Draws the key light's shadow map. It holds the first four powers of depth, which, unlike depth itself, can be blurred:
/// a soft shadow then costs a single lookup for each pixel.
/// </summary>
internal sealed class ShadowPainter(Gpu gpu, ShaderLibrary shaders, MaterialBinder materials, MeshPainter meshes)
{
    private int? painted;

    private RenderTarget Map => field ??= NewMap().WithDepth();

    private RenderTarget HalfBlurred => field ??= NewMap();

    /// <summary>Brings the map up to date and binds it. While nothing moves, the last one serves.</summary>
    public void Paint(CameraPass pass)
    {
        var fingerprint = Fingerprint(pass);
        if (fingerprint is null || fingerprint != painted)
        {
            painted = fingerprint;
            PaintCasters(pass);
            Blur(Map, HalfBlurred, Vector2.UnitX, pass.Shadows);
            Blur(HalfBlurred, Map, Vector2.UnitY, pass.Shadows);
        }

        gpu.BindTexture(MaterialBinder.ShadowUnit, Map.Texture);
    }

    private static int? Fingerprint(CameraPass pass)
    {
        var hash = new HashCode();
        hash.Add((pass.Shadows.WorldToMap, pass.Shadows.Used));
        for (var i = 0; i < pass.Casters.Count; i++)
        {
            ref var item = ref pass.Casters[i];
            if (item.HasHoles)
                return null;
            hash.Add((item.Mesh, item.Mesh!.Version, item.Start, item.World, item.Color.A));
        }

        return hash.ToHashCode();
    }

    private static bool CastAlike(in DrawItem a, in DrawItem b) => !(a.HasHoles || b.HasHoles) || a.IsShadedLike(b);

    private RenderTarget NewMap() => RenderTarget.Sampled(gpu, ShadowFit.MapSize, ShadowFit.MapSize, InternalFormat.Rgba32f);

    private void PaintCasters(CameraPass pass)
    {
        var (gl, casters) = (gpu.Gl, pass.Casters);
        Map.Bind(pass.Shadows.Used.Width, pass.Shadows.Used.Height);
        gl.ClearColor(1, 1, 1, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.DepthTest);
        materials.SetView(ViewBlock.ForShadows(pass.Shadows), Features.Caster);
        for (int start = 0, end; start < casters.Count; start = end)
        {
            end = start + 1;
            while (end < casters.Count && CastAlike(casters[start], casters[end]))
                end++;
            meshes.Paint(casters, start, end, asCasters: true);
        }
    }

    private void Blur(RenderTarget from, RenderTarget to, Vector2 direction, ShadowFit fit)
    {
        to.Bind(fit.Used.Width, fit.Used.Height);
        gpu.BindTexture(0, from.Texture);
        var program = shaders.UseScreen("blur.frag");
        program.Set("uStep", direction.X * fit.Blur, direction.Y * fit.Blur);
        program.Set("uUsed", fit.Used.Width, fit.Used.Height, 1f / ShadowFit.MapSize);
        gpu.CoverViewport();
    }
}
