/*
 * Gives rendering tests a real window, a renderer and a plain stage, and ways to compare pixels
 * with colours. A test places objects with At, calls Draw, and asks Seen or AssertSeen about
 * points of the world at depth zero. GlFact skips such tests where no X display is there to open a
 * window on.
 */
using Pacifolium.Desktop;

namespace Pacifolium.Tests;

/// <summary>A test that opens a window, which only X11 allows from a test runner's thread.</summary>
public sealed class GlFactAttribute : FactAttribute
{
    public GlFactAttribute()
    {
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            Skip = "Needs an X display.";
    }
}

/// <summary>Draws a flat, white stage for real and reads its pixels.</summary>
public abstract class GlTest : RuntimeTest
{
    protected static readonly Color Red = new(1, 0, 0);
    protected static readonly Color Green = new(0, 1, 0);
    protected static readonly Color Blue = new(0, 0, 1);

    private static readonly PixelSize Size = new(270, 480);

    /// <summary>
    /// The initialiser runs before the constructor's body, which needs the window's Gl for the
    /// renderer.
    /// </summary>
    protected GameWindow Window { get; } = new(Size, vsync: false);

    protected GlTest()
    {
        Renderer = new(Window.Gl);
        Stage = Stage.Flat(new SceneObject(), Color.White);
        // A vignette would darken the edges and shift the colours that tests compare.
        Stage.Camera.Vignette = 0;
    }

    protected GlRenderer Renderer { get; }

    protected Stage Stage { get; }

    public override void Dispose()
    {
        // The error is read while the context still lives but asserted last, so that a failure
        // does not keep the window and renderer from being disposed.
        var error = Window.Gl.GetError();
        Renderer.Dispose();
        Window.Dispose();
        base.Dispose();
        Assert.Equal(Silk.NET.OpenGL.GLEnum.NoError, error);
    }

    protected static SceneObject At(float x, float y, float z = 0) => new SceneObject().At(x, y, z);

    protected void Draw() => Renderer.Draw(Runtime, Size.Width, Size.Height);

    protected void Prepare() => Renderer.Prepare(Runtime, Size.Width, Size.Height);

    /// <summary>What the last picture shows at a point of the world.</summary>
    protected Color Seen(float x, float y) => Renderer.Capture().Sample(Stage.Camera.WorldToViewport(new(x, y, 0)).XY);

    protected void AssertSeen(Color expected, float x, float y)
    {
        var seen = Seen(x, y);
        // Only red, green and blue count; alpha is ignored.
        var difference = new Vector3(seen.R - expected.R, seen.G - expected.G, seen.B - expected.B);
        Assert.True(difference.Length() < 0.03f, $"Expected {expected} at ({x}, {y}), saw {seen}.");
    }
}
