using Silk.NET.OpenGL;

namespace Pacifolium.Desktop;

/// <summary>Draws a runtime's scene into a multisampled picture of its own, and shows that in the window.</summary>
public sealed class GlRenderer : IDisposable
{
    private const int Samples = 4;

    private readonly GL gl;
    private readonly Gpu gpu;
    private readonly DrawList list = new();
    private readonly List<TaskCompletionSource<Engine.Texture>> captures = [];
    private readonly ScenePainter painter;
    private Runtime? shown;
    private bool wereResourcesReleased;
    private RenderTarget? canvas;
    private RenderTarget? picture;
    private bool isResolved = true;
    private bool isPrepared;
    private (int Width, int Height) size;

    public GlRenderer(GL gl)
    {
        this.gl = gl;
        gpu = new Gpu(gl);
        painter = new ScenePainter(gpu);
    }

    /// <summary>The draw calls of the last picture.</summary>
    public int DrawCalls => gpu.DrawCalls;

    /// <summary>Whether someone waits for the next picture, which is read back once it is painted.</summary>
    public bool IsCaptureWanted => captures.Count > 0;

    /// <summary>How many buffers, textures, programs and the like it holds.</summary>
    public int LiveObjects => gpu.LiveObjects;

    private RenderTarget Picture => picture ?? throw new InvalidOperationException("Nothing has been drawn yet.");

    // The last picture, with its samples merged.
    private RenderTarget Resolved
    {
        get
        {
            if (!isResolved)
                canvas!.CopyTo(Picture);
            isResolved = true;
            return Picture;
        }
    }

    /// <summary>Starts drawing the scene as it stands, at a size in real pixels; it may still be being drawn on return.</summary>
    public void Draw(Runtime runtime, int width, int height)
    {
        Prepare(runtime, width, height);
        Paint();
    }

    /// <summary>
    /// Takes in the scene as it stands, for a picture at a size in real pixels, and starts on the parts that the last
    /// picture does not need: so it can be called before that one is shown, and <see cref="Paint"/> after.
    /// </summary>
    public void Prepare(Runtime runtime, int width, int height)
    {
        if (shown != runtime)
            Follow(runtime);
        size = (Math.Max(1, width), Math.Max(1, height));
        gpu.BeginPicture();
        list.Gather(size.Height);
        list.PaintNewArt();
        painter.PaintShadows(list);
        isPrepared = true;

        // The rasteriser starts on what it was sent only when asked to, and then draws it while the caller goes on.
        gl.Flush();
    }

    /// <summary>Draws the rest of the prepared picture; it may still be being drawn on return.</summary>
    public void Paint()
    {
        if (!isPrepared)
            throw new InvalidOperationException("Prepare a picture before painting it.");
        isPrepared = false;

        // The canvas still holds the last picture until now, as that may be shown after this one was prepared.
        if (canvas is null || (canvas.Width, canvas.Height) != size)
        {
            canvas?.Dispose();
            picture?.Dispose();
            canvas = RenderTarget.Multisampled(gpu, size.Width, size.Height, Samples);
            picture = RenderTarget.Sampled(gpu, size.Width, size.Height);
        }

        painter.Paint(list, canvas);
        isResolved = false;
        if (captures.Count > 0)
            HandOverPicture();
        painter.FreeUnused(wereResourcesReleased);
        wereResourcesReleased = false;

        // Reading the picture would wait for the rasteriser, so that is left until it is shown.
        gl.Flush();
    }

    /// <summary>Shows the last picture in a rectangle of the window, counted from the bottom left, with dark bars around it.</summary>
    public void Present(int x, int y, int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.ClearColor(Palette.Ink.R, Palette.Ink.G, Palette.Ink.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        Resolved.CopyTo(0, new TexelBlock(x, y, x + width, y + height));
    }

    /// <summary>
    /// Starts noting the pipelines that it draws with, for the list that the game rehearses from launch on; and, when asked,
    /// draws nothing from then on, which makes noting quick.
    /// </summary>
    public void StartNotingPipelines(bool andSkipDrawing = false) => gpu.Recorder ??= new() { SkipsDrawing = andSkipDrawing };

    /// <summary>The pipelines noted so far, as kept with the program.</summary>
    public string NotedPipelines => PipelineList.Write(gpu.Recorder?.Found ?? []);

    /// <summary>Joins lists of pipelines into one, in order, each pipeline once.</summary>
    public static string JoinPipelines(IEnumerable<string> lists) => PipelineList.Join(lists);

    /// <summary>Reads the last picture back.</summary>
    public Engine.Texture Capture()
    {
        var texels = new Texel[Picture.Width * Picture.Height];
        Resolved.Bind();
        gl.ReadPixels<Texel>(0, 0, (uint)Picture.Width, (uint)Picture.Height, PixelFormat.Rgba, PixelType.UnsignedByte, texels);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        return new Engine.Texture(Picture.Width, Picture.Height, () => texels);
    }

    public void Dispose() => gpu.Dispose();

    private void Follow(Runtime runtime)
    {
        (shown, wereResourcesReleased) = (runtime, true);
        Resources.Current.Released += () => wereResourcesReleased = true;
        DrawSystem.Current.Photographer = () =>
        {
            var capture = new TaskCompletionSource<Engine.Texture>(TaskCreationOptions.RunContinuationsAsynchronously);
            captures.Add(capture);
            return capture.Task;
        };
    }

    private void HandOverPicture()
    {
        var texture = Capture();
        foreach (var capture in captures)
            capture.SetResult(texture);
        captures.Clear();
    }
}
