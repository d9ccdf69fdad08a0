using Silk.NET.OpenGL;

namespace Pacifolium.Desktop;

/// <summary>
/// Draws the key light's shadow map. It holds the first four powers of depth, which, unlike depth itself, can be blurred:
/// a soft shadow then costs a single lookup for each pixel. The blur leaves a map of half the size: it takes out the detail
/// that a whole one would hold, and a software rasteriser blurs a quarter of the texels in much less time.
/// </summary>
internal sealed class ShadowPainter(Gpu gpu, ShaderLibrary shaders, MaterialBinder materials, MeshPainter meshes)
{
    private const int Size = ShadowFit.MapSize;
    private const int HalfSize = Size / 2;

    private readonly StillCasters still = new();
    private int? painted;

    // The base map holds the shadows of the casters at rest, unblurred, for the moving ones to be added to. It is made
    // with the others, so that the first picture to use it makes no garbage.
    private (RenderTarget Map, RenderTarget Base, RenderTarget Across, RenderTarget Blurred) Targets =>
        field.Map is null
            ? field = (NewMap(Size, Size).WithDepth(), NewMap(Size, Size).WithDepth(), NewMap(HalfSize, Size), NewMap(HalfSize, HalfSize))
            : field;

    private RenderTarget Map => Targets.Map;

    private RenderTarget Base => Targets.Base;

    /// <summary>Brings the map up to date and binds it. While nothing moves, the last one serves.</summary>
    public void Paint(CameraPass pass)
    {
        var fingerprint = Fingerprint(pass);
        if (fingerprint is null || fingerprint != painted)
        {
            painted = fingerprint;
            PaintCasters(pass);
            var (width, height) = pass.Shadows.Used;
            var across = (width + 1) / 2;
            Blur(Map, Targets.Across, new(pass.Shadows.Blur, 0), (width, height), (across, height));
            Blur(Targets.Across, Targets.Blurred, new(0, pass.Shadows.Blur), (across, height), (across, (height + 1) / 2));
        }

        Bind();
    }

    /// <summary>Binds the map that was painted last. A lookup in it takes the same place as one in the whole map.</summary>
    public void Bind() => gpu.BindTexture(MaterialBinder.ShadowUnit, Targets.Blurred.Texture);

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

    private RenderTarget NewMap(int width, int height) => RenderTarget.Sampled(gpu, width, height, InternalFormat.Rgba32f);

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
            CopyBase(width, height);
        Map.Bind(width, height);
        PaintCasters(pass.Casters, inBase: false);
    }

    // Drawn rather than copied: a software rasteriser copies on the caller's thread, once it has drawn all it was sent.
    private void CopyBase(int width, int height)
    {
        Map.Bind(width, height);
        gpu.BindTexture(0, Base.Texture);
        shaders.UseScreen("casters.frag");
        gpu.CoverViewport(withDepth: true);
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

    // Blurs the used corner of one map into another, along a step in its texels, halving it where the other is smaller.
    private void Blur(RenderTarget from, RenderTarget to, Vector2 step, (int Width, int Height) used, (int Width, int Height) drawn)
    {
        to.Bind(drawn.Width, drawn.Height);
        gpu.BindTexture(0, from.Texture);
        var program = shaders.UseScreen("blur.frag");
        program.Set("uStep", step.X, step.Y);
        program.Set("uScale", (float)from.Width / to.Width, (float)from.Height / to.Height);
        program.Set("uUsed", used.Width, used.Height, 1f / from.Width, 1f / from.Height);
        gpu.CoverViewport();
    }
}
