using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Pacifolium.Desktop;

/// <summary>Draws a list: for each camera its shadows, backdrop, solids, see-through things and effects; then the overlay.</summary>
internal sealed class ScenePainter
{
    private const int IdlePictures = 600;
    private const int PicturesBetweenSweeps = 120;

    // A software rasteriser starts on what it was sent only at a flush. A long queue is flushed in parts, so that it
    // draws one part while the next is being shaded and sorted into tiles; a short one goes whole, as each flush makes
    // it load the picture's tiles again. The parts are long, as it finishes each before it starts the next, and holds
    // only a few: more parts mean more waits for the slowest tile, and a next picture that waits for room.
    private const double SendingBetweenFlushesMs = 2.5;

    // Until the first part is flushed the rasteriser has nothing to draw, so that part is short.
    private const double SendingBeforeFirstFlushMs = 0.5;

    private readonly Gpu gpu;
    private readonly ShaderLibrary shaders;
    private readonly MaterialBinder materials;
    private readonly MeshPainter meshes;
    private readonly QuadPainter quads;
    private readonly ShadowPainter shadows;
    private readonly EffectPainter effects;
    private CameraPass? shadowedEarly;
    private bool isFlushed;

    public ScenePainter(Gpu gpu)
    {
        this.gpu = gpu;
        shaders = new ShaderLibrary(gpu);
        materials = new MaterialBinder(gpu, shaders);
        meshes = new MeshPainter(gpu, materials);
        quads = new QuadPainter(gpu, materials);
        shadows = new ShadowPainter(gpu, shaders, materials, meshes);
        effects = new EffectPainter(gpu, shaders, materials);
    }

    /// <summary>
    /// Draws the shadow map of the first pass that needs one. It can be sent while the last picture is being finished:
    /// the rasteriser draws in the order it was sent, so that picture still reads the map it was sent with.
    /// </summary>
    public void PaintShadows(DrawList list)
    {
        shadowedEarly = null;
        foreach (var pass in list.Passes)
        {
            if (pass.Shadows.IsNeeded)
            {
                shadows.Paint(pass);
                shadowedEarly = pass;
                return;
            }
        }
    }

    /// <summary>Draws the list, after <see cref="PaintShadows"/>.</summary>
    public void Paint(DrawList list, RenderTarget canvas)
    {
        isFlushed = false;
        gpu.Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gpu.Gl.DepthFunc(DepthFunction.Lequal);
        if (list.Passes is not [{ Camera.Clear: ClearMode.Background }, ..])
        {
            canvas.Bind();
            Clear(Palette.Page);
        }

        foreach (var pass in list.Passes)
            Paint(pass, list, canvas);
        shadowedEarly = null;

        canvas.Bind();
        gpu.Gl.Disable(EnableCap.DepthTest);
        gpu.Gl.Enable(EnableCap.Blend);
        materials.SetView(ViewBlock.ForOverlay(), Features.None);
        Paint(list.Overlay, list, hasShadows: false);
    }

    /// <summary>Frees what has long been idle, or, after the game released its assets, all that the last picture did without.</summary>
    public void FreeUnused(bool wereAssetsReleased)
    {
        effects.FreeIdle();
        if (!wereAssetsReleased && gpu.Picture % PicturesBetweenSweeps != 0)
            return;
        materials.Textures.FreeIdle(wereAssetsReleased ? 0 : IdlePictures);
        meshes.Meshes.FreeIdle(wereAssetsReleased ? 0 : IdlePictures);
        if (!wereAssetsReleased)
            return;
        quads.Atlas.Clear();
        shaders.FreeStale();
        NativeHeap.Trim();
    }

    private void Paint(CameraPass pass, DrawList list, RenderTarget canvas)
    {
        var hasShadows = pass.Shadows.IsNeeded;
        if (hasShadows && pass == shadowedEarly)
            shadows.Bind();
        else if (hasShadows)
            shadows.Paint(pass);
        canvas.Bind();
        PaintBackdrop(pass.Camera);

        var features = (hasShadows ? Features.Shadowed : Features.None)
            | (pass.PointLights.Count > 0 ? Features.Bulbs : Features.None)
            | (pass.Camera.FogEnd > 0 ? Features.Fog : Features.None);
        materials.SetView(ViewBlock.For(pass), features);
        gpu.Gl.Enable(EnableCap.DepthTest);
        gpu.Gl.Disable(EnableCap.Blend);
        Paint(pass.Solid, list, hasShadows);

        gpu.Gl.Enable(EnableCap.Blend);
        gpu.Gl.DepthMask(false);
        Paint(pass.SeeThrough, list, hasShadows);
        gpu.Gl.DepthMask(true);

        foreach (var effect in pass.Effects)
            effects.Paint(effect, canvas);
    }

    private void Paint(DrawQueue queue, DrawList list, bool hasShadows)
    {
        var sent = Stopwatch.GetTimestamp();
        for (int start = 0, end; start < queue.Count; start = end)
        {
            if (Stopwatch.GetElapsedTime(sent).TotalMilliseconds > (isFlushed ? SendingBetweenFlushesMs : SendingBeforeFirstFlushMs))
            {
                isFlushed = true;
                gpu.Gl.Flush();
                sent = Stopwatch.GetTimestamp();
            }

            ref var first = ref queue[start];
            end = start + 1;
            while (end < queue.Count && first.IsShadedLike(queue[end]) && (first.Mesh is null || first.Texture == queue[end].Texture))
                end++;

            if (first.Mesh is null)
                quads.Paint(list, queue, start, end);
            else if (first.Material.Shading != Shading.ShadowCatcher || hasShadows)
                meshes.Paint(queue, start, end);
        }
    }

    private void PaintBackdrop(Camera camera)
    {
        if (camera is { Clear: ClearMode.Background, Vignette: <= 0 })
        {
            Clear(camera.Background);
            return;
        }

        if (camera.Clear != ClearMode.Nothing)
            gpu.Gl.Clear(ClearBufferMask.DepthBufferBit);
        if (camera.Clear == ClearMode.Background)
        {
            shaders.UseScreen("backdrop.frag").Set("uBackdrop", camera.Background.WithAlpha(camera.Vignette));
            gpu.CoverViewport();
        }
    }

    private void Clear(Color color)
    {
        gpu.Gl.ClearColor(color.R, color.G, color.B, 1);
        gpu.Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }
}
