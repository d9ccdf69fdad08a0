using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Pacifolium.Desktop;

/// <summary>A GL context for a thread other than the window's, which draws only into framebuffers of its own.</summary>
public sealed unsafe class HelperContext : IDisposable
{
    private readonly SDL_Window* window;
    private SDL_GLContextState* context;

    internal HelperContext(SDL_Window* window, SDL_GLContextState* context)
    {
        this.window = window;
        this.context = context;
    }

    /// <summary>Makes it the calling thread's context, and gives its functions.</summary>
    public GL MakeCurrent() =>
        SDL_GL_MakeCurrent(window, context) ? GL.GetApi(name => SDL_GL_GetProcAddress(name)) : throw new InvalidOperationException(SDL_GetError());

    /// <summary>Called on the thread that made it current, once that is done with it: the context and all it holds go.</summary>
    public void Release()
    {
        SDL_GL_MakeCurrent(window, null);
        SDL_GL_DestroyContext(context);
        context = null;
    }

    /// <summary>Called on the window's thread, once the helper thread has released it.</summary>
    public void Dispose()
    {
        if (context != null)
            SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
    }
}
