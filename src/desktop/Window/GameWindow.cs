using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Pacifolium.Desktop;

/// <summary>The native window and its OpenGL 3.3 context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const float ShareOfDisplayHeight = 0.9f;
    private const float Aspect = 9f / 16;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;

    /// <summary>Opens a window of the given size, or of one that fits the display.</summary>
    public GameWindow(PixelSize? size, bool vsync)
    {
        NativeHeap.KeepFreedMemory();
        StartVideo();
        var (width, height) = size ?? SizeForDisplay();
        window = SDL_CreateWindow("Pacifolium", width, height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        context = window == null ? null : SDL_GL_CreateContext(window);
        if (context == null)
            throw new LaunchException($"OpenGL 3.3 is needed; install or update the graphics driver ({SDL_GetError()}).");
        SDL_SetWindowMinimumSize(window, PixelSize.Smallest, PixelSize.Smallest);
        SDL_GL_SetSwapInterval(vsync ? 1 : 0);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    /// <summary>The size in the units that pointer events use.</summary>
    public PixelSize Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(window, &width, &height);
            return new(width, height);
        }
    }

    /// <summary>The size to draw at: larger than <see cref="Size"/> on a dense display.</summary>
    public PixelSize SizeInPixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new(width, height);
        }
    }

    /// <summary>
    /// A context for GL work on another thread, with a hidden window of its own, so that it never shares a drawable with
    /// the window's; it shares no objects either. That thread calls <see cref="HelperContext.MakeCurrent"/> first.
    /// None if the driver refuses one.
    /// </summary>
    public HelperContext? NewHelperContext()
    {
        var hidden = SDL_CreateWindow("", 1, 1, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        var helper = hidden == null ? null : SDL_GL_CreateContext(hidden);
        SDL_GL_MakeCurrent(window, context);
        if (helper != null)
            return new HelperContext(hidden, helper);
        if (hidden != null)
            SDL_DestroyWindow(hidden);
        return null;
    }

    public bool IsMinimised => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>On only while a text field has the focus, so that an input method never swallows the tilt keys.</summary>
    public bool TakesText
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                _ = value ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
            }
        }
    }

    public bool KeepsDisplayAwake
    {
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    /// <summary>For a window that nobody plays in: the desktop takes one that never reads its events for hung.</summary>
    public static void DropEvents()
    {
        SDL_PumpEvents();
        SDL_FlushEvents((uint)SDL_EventType.SDL_EVENT_FIRST, (uint)SDL_EventType.SDL_EVENT_LAST);
    }

    /// <summary>Shows the picture that the renderer drew last.</summary>
    public void Present(GlRenderer renderer)
    {
        var size = SizeInPixels;
        var box = Letterbox.Fit(size, Screen.Size);
        renderer.Present(box.Left, size.Height - box.Top - box.Height, box.Width, box.Height);
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        Gl.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // With no display SDL falls back to a driver whose window nobody can see.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new LaunchException("No display was found; run this on a desktop, or set DISPLAY or WAYLAND_DISPLAY.");
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
    }

    private static PixelSize SizeForDisplay()
    {
        SDL_Rect bounds;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &bounds))
            return new(540, 960);
        var height = MathF.Min(bounds.h * ShareOfDisplayHeight, bounds.w / Aspect);
        return new((int)MathF.Round(height * Aspect), (int)MathF.Round(height));
    }
}
