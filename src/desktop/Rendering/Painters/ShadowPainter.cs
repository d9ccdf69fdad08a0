using Silk.NET.OpenGL;

namespace Pacifolium.Desktop;

/// <summary>
/// Draws the key light's shadow map. It holds the first four powers of depth, which, unlike depth itself, can be blurred:
/// a soft shadow then costs a single lookup for each pixel.
/// </summary>
internal sealed class ShadowPainter(Gpu gpu, ShaderLibrary shaders, MaterialBinder materials, MeshPainter meshes)
{
    private readonly StillCasters still = new();
    private int? painted;

    // The base map holds the shadows of the casters at rest, unblurred, for the moving ones to be added to. It is made
    // with the others, so that the first picture to use it makes no garbage.
    private (RenderTarget Map, RenderTarget Base, RenderTarget HalfBlurred) Targets =>
        field.Map is null ? field = (NewMap().WithDepth(), NewMap().WithDepth(), NewMap()) : field;

    private RenderTarget Map => Targets.Map;

    private RenderTarget Base => Targets.Base;

    private RenderTarget HalfBlurred => Targets.HalfBlurred;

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

        Bind();
    }

    /// <summary>Binds the map that was painted last.</summary>
    public void Bind() => gpu.BindTexture(MaterialBinder.ShadowUnit, Map.Texture);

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

    private static bool CastAlike(in DrawItem a, in DrawItem b) =>
        a.CastsPartly == b.CastsPartly && (!(a.HasHoles || b.HasHoles) || a.IsShadedLike(b));

    private RenderTarget NewMap() => RenderTarget.Sampled(gpu, ShadowFit.MapSize, ShadowFit.MapSize, InternalFormat.Rgba32f);

    private void PaintCasters(CameraPass pass)
    {
        var (width, height) = pass.Shadows.Used;
        materials.SetView(ViewBlock.ForShadows(pass.Shadows), Features.Caster);
        if (still.Update(pass) && !still.IsEmpty)
        {
            Begin(Base, pass);
            PaintCasters(pass.Casters, inBase: true);
        }

        if (still.IsEmpty)
            Begin(Map, pass);
        else
            Base.CopyCornerTo(Map, width, height);
        Map.Bind(width, height);
        PaintCasters(pass.Casters, inBase: false);
    }

    private void Begin(RenderTarget target, CameraPass pass)
    {
        var gl = gpu.Gl;
        target.Bind(pass.Shadows.Used.Width, pass.Shadows.Used.Height);
        gl.ClearColor(1, 1, 1, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    private void PaintCasters(DrawQueue casters, bool inBase)
    {
        gpu.Gl.Disable(EnableCap.Blend);
        gpu.Gl.Enable(EnableCap.DepthTest);
        for (int start = 0, end; start < casters.Count; start = end)
        {
            end = start + 1;
            var isWanted = still.Holds(casters[start]) == inBase;
            while (end < casters.Count && CastAlike(casters[start], casters[end]) && (still.Holds(casters[end]) == inBase) == isWanted)
                end++;
            if (isWanted)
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
