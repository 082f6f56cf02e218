using PileClear.Desktop.Launch;
using PileClear.Desktop.Rendering;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace PileClear.Desktop.Platform;

/// <summary>A native window, at first hidden, with an OpenGL 3.3 context.</summary>
internal sealed unsafe class GlSurface : IDisposable
{
    private const string Title = "Pile Clear";

    // SDL is loaded once in a process even where this assembly is loaded many times, so its type is what all can lock.
    private static readonly object Video = typeof(SDL3);

    private readonly SDL_GLContextState* _context;

    private GlSurface(string? drivers, SDL_WindowFlags flags)
    {
        lock (Video)
        {
            StartVideo(drivers);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
            flags |= SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
            VideoCalls.Note(VideoCall.MakeWindow);
            Window = SDL_CreateWindow(Title, 64, 64, flags);
            _context = Window is null ? null : SDL_GL_CreateContext(Window);
            if (_context is null)
            {
                var reason = SDL_GetError();
                SDL_DestroyWindow(Window);
                throw new LaunchException($"OpenGL 3.3 is not available ({reason}).");
            }

            Gpu = new Gpu(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
            VideoCalls.Note(VideoCall.MakeCurrent);
            SDL_GL_MakeCurrent(Window, null);
        }
    }

    public SDL_Window* Window { get; }
    public Gpu Gpu { get; }

    /// <summary>A surface for a player to see. Left to itself, SDL would settle for one that nobody can.</summary>
    public static GlSurface OnDisplay() => new(
        OperatingSystem.IsLinux() ? "x11,wayland" : null,
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);

    public static GlSurface Hidden() => new(OperatingSystem.IsLinux() ? "offscreen" : null, 0);

    /// <summary>Makes the context this thread's.</summary>
    public void MakeCurrent()
    {
        VideoCalls.Note(VideoCall.MakeCurrent);
        SDL_GL_MakeCurrent(Window, _context);
    }

    /// <summary>Waits for each frame shown to be a whole one of the display's, or not.</summary>
    public void SyncWithDisplay(bool synced)
    {
        VideoCalls.Note(VideoCall.SetSwapInterval);
        SDL_GL_SetSwapInterval(synced ? 1 : 0);
    }

    /// <summary>Shows what has been drawn since the last time.</summary>
    public void Swap()
    {
        VideoCalls.Note(VideoCall.SwapWindow);
        SDL_GL_SwapWindow(Window);
    }

    /// <summary>Makes the context this thread's until the turn is disposed of.</summary>
    public Turn Borrow()
    {
        Monitor.Enter(Video);
        MakeCurrent();
        return new Turn(this);
    }

    public void Dispose()
    {
        lock (Video)
        {
            SDL_GL_DestroyContext(_context);
            SDL_DestroyWindow(Window);
        }
    }

    private static void StartVideo(string? drivers)
    {
        if (SDL_WasInit(SDL_InitFlags.SDL_INIT_VIDEO) != 0)
        {
            return;
        }

        SDL_SetAppMetadata(Title, Application.Version, "pile-clear");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        if (drivers is not null)
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, drivers);
        }

        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new LaunchException($"There is no display to open a window on ({SDL_GetError()}).");
        }
    }

    public readonly struct Turn(GlSurface surface) : IDisposable
    {
        public void Dispose()
        {
            VideoCalls.Note(VideoCall.MakeCurrent);
            SDL_GL_MakeCurrent(surface.Window, null);
            Monitor.Exit(Video);
        }
    }
}
