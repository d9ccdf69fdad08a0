using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pacifolium.Tour;

/// <summary>A real window that shows the running game when it is asked to.</summary>
internal sealed class Theatre : IDisposable
{
    private readonly PixelSize size;
    private readonly GameWindow window;
    private bool isSent;

    /// <param name="size">The picture's size.</param>
    /// <param name="rehearses">Whether to prepare the pipelines from launch on, as the game does, for figures as a player meets them.</param>
    public Theatre(PixelSize size, bool rehearses = false)
    {
        this.size = size;
        window = new(size, vsync: false);
        Renderer = new(window.Gl);
        Pipelines = PipelineWarmUp.Start(window, rehearses ? PipelineWarmUp.Helpers : 0);
    }

    /// <summary>The pipelines being prepared, as in the game from launch on.</summary>
    public PipelineWarmUp Pipelines { get; }

    public GlRenderer Renderer { get; }

    /// <summary>Returns once the picture is on the screen.</summary>
    public void Show()
    {
        Send();
        ShowSent();
    }

    /// <summary>Starts drawing the scene as it stands, as the game does, and returns while it is being drawn.</summary>
    public void Send()
    {
        Prepare();
        ShowSent();
        Paint();
    }

    /// <summary>Takes in the scene as it stands and sends what the picture that was sent last does not need.</summary>
    public void Prepare() => Renderer.Prepare(Runtime.Current, size.Width, size.Height);

    /// <summary>Sends the rest of the prepared picture, once the last is shown.</summary>
    public void Paint()
    {
        Renderer.Paint();
        isSent = true;
    }

    /// <summary>Returns once the picture that was sent last, if any, is on the screen.</summary>
    public void ShowSent()
    {
        if (!isSent)
            return;
        isSent = false;
        window.Present(Renderer);
        window.Gl.Finish();
        GameWindow.DropEvents();
    }

    public SKBitmap Photograph()
    {
        Show();
        var texels = Renderer.Capture().Texels;
        var picture = new SKBitmap(size.Width, size.Height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        for (var row = 0; row < size.Height; row++)
        {
            var fromBottom = texels.Slice((size.Height - 1 - row) * size.Width, size.Width);
            MemoryMarshal.AsBytes(fromBottom).CopyTo(picture.GetPixelSpan()[(row * picture.RowBytes)..]);
        }

        return picture;
    }

    public void Dispose()
    {
        Pipelines.Dispose();
        Renderer.Dispose();
        window.Dispose();
    }
}
