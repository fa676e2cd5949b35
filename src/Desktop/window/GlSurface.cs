using Forecourt.Desktop.Platforms;
using Forecourt.Desktop.Startup;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Forecourt.Desktop.Window;

/// <summary>An SDL window with a current OpenGL 3.3 core context. It starts hidden.</summary>
public sealed unsafe class GlSurface : IDisposable
{
    private readonly SDL_GLContextState* context;

    private GlSurface(string title)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        const SDL_WindowFlags flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        Handle = SDL_CreateWindow(title, 64, 64, flags);
        context = Handle == null ? null : SDL_GL_CreateContext(Handle);
        if (context == null)
        {
            string reason = SDL_GetError() ?? "no reason given";
            SDL_Quit();
            throw new StartupException($"Forecourt needs OpenGL 3.3, which the graphics driver does not offer ({reason}{ProcessLimits.AddressSpaceNote()}).");
        }

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public SDL_Window* Handle { get; }

    public GL Gl { get; }

    /// <summary>Opens a window on the user's display.</summary>
    public static GlSurface OnDisplay(string title)
    {
        VideoStart.ForTheWindow();

        // Before the first window, so that a request that the display refuses while it is made fails the start, not the process.
        DisplayLoss.SaveOnLoss();
        return new GlSurface(title);
    }

    /// <summary>Opens a context for pictures and benchmarks, which on Linux needs no display.</summary>
    public static GlSurface Offscreen()
    {
        VideoStart.Offscreen();
        return new GlSurface("Forecourt");
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }
}
