using PileClear.Desktop.Rendering;
using PileClear.Game.Foundation.Device;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace PileClear.Desktop.Platform;

/// <summary>What the graphics driver and the display of a window say about themselves.</summary>
internal static unsafe class GraphicsFacts
{
    // Extensions through which some drivers tell their memory, in kilobytes: the card's own, or what its texture pool
    // has free, which is the nearest that the other tells.
    private const string NvidiaMemory = "GL_NVX_gpu_memory_info";
    private const GLEnum NvidiaDedicatedKb = (GLEnum)0x9047;
    private const string AtiMemory = "GL_ATI_meminfo";
    private const GLEnum AtiTextureFreeKb = (GLEnum)0x87FC;

    // Drivers that draw on the processor, in the machine's own memory.
    private static readonly string[] Software = ["llvmpipe", "softpipe", "swrast", "Software Rasterizer"];

    // SDL tells no inches. It tells the window's display scale: the display's content scale, which is what the
    // system's scaling setting asks for (1 at the 96 dots per inch that Windows and X take as plain, 1.5 at 144),
    // times the window's pixel density (2 where each of the window's points is drawn with two pixels a side). That
    // scale times 96 is how many of the window's pixels the system takes to make an inch.
    private const float DotsPerInchAtScaleOne = 96;

    private static readonly (string Name, int PciId)[] Vendors =
        [("NVIDIA", 0x10de), ("AMD", 0x1002), ("ATI", 0x1002), ("Intel", 0x8086), ("Apple", 0x106b)];

    /// <summary>Reads what the driver says, in the surface's own context, which must be the calling thread's.</summary>
    public static SystemFacts ReadDriver(SystemFacts facts, Gpu gpu)
    {
        var gl = gpu.GL;
        var (renderer, vendor) = (gl.GetStringS(StringName.Renderer), gl.GetStringS(StringName.Vendor));
        var extensions = Enumerable.Range(0, gl.GetInteger(GetPName.NumExtensions))
            .Select(i => gl.GetStringS(StringName.Extensions, (uint)i)).ToHashSet();
        return facts with
        {
            GraphicsDeviceName = renderer,
            GraphicsDeviceVendor = vendor,
            GraphicsDeviceVendorId = Vendors.FirstOrDefault(known => Mentions(vendor, known.Name)).PciId,
            GraphicsDeviceVersion = $"OpenGL {gl.GetStringS(StringName.Version)}",
            GraphicsShaderLevel = gl.GetInteger(GetPName.MajorVersion) >= 4 ? 50 : 40,
            GraphicsMemoryMb = MemoryMb(gl, extensions, renderer, facts.SystemMemoryMb),
            SupportedRenderTargetCount = gl.GetInteger(GetPName.MaxDrawBuffers),
            MultisampledTextures = gpu.Samples > 1 ? 1 : 0,

            // The surface's context is where a window draws, and that is never the thread that steps the game.
            MultiThreadedRendering = true,
        };
    }

    /// <summary>
    /// Reads the window's size, scale and safe area and what the display that shows it says, on the thread that takes
    /// the window's events, as windows are asked.
    /// </summary>
    public static SystemFacts ReadDisplay(SystemFacts facts, SDL_Window* window)
    {
        VideoCalls.Note(VideoCall.Display);
        var display = SDL_GetDisplayForWindow(window) is var id && id != 0 ? id : SDL_GetPrimaryDisplay();
        int width, height;
        bool hasSize = SDL_GetWindowSizeInPixels(window, &width, &height);
        var scale = SDL_GetWindowDisplayScale(window);

        // The safe area is told in the window's points.
        SDL_Rect safe;
        bool hasSafeArea = SDL_GetWindowSafeArea(window, &safe);
        var density = SDL_GetWindowPixelDensity(window) is > 0 and var found ? found : 1;
        return facts with
        {
            Display = ModeOf(SDL_GetCurrentDisplayMode(display), facts.Display.RefreshRate) ?? facts.Display,
            SupportedModes = Modes(display, facts.Display.RefreshRate),
            Window = hasSize ? new PixelSize(width, height) : facts.Window,
            Dpi = scale > 0 ? scale * DotsPerInchAtScaleOne : facts.Dpi,
            SafeArea = hasSafeArea ? InPixels(safe, density) : facts.SafeArea,
        };
    }

    /// <summary>Tells the game of a window event that changes what the window or its display is.</summary>
    public static void Follow(SDL_Window* window, SDL_EventType happened)
    {
        if (happened is SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EventType.SDL_EVENT_WINDOW_RESIZED
            or SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_CHANGED or SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED
            or SDL_EventType.SDL_EVENT_WINDOW_SAFE_AREA_CHANGED)
        {
            SystemFacts.Current = ReadDisplay(SystemFacts.Current, window);
        }
    }

    // A software driver's textures live in the machine's memory, so all of it is theirs to use; a driver that tells
    // nothing is reported as 0.
    private static long MemoryMb(GL gl, HashSet<string> extensions, string renderer, long systemMb)
    {
        if (extensions.Contains(NvidiaMemory))
        {
            return gl.GetInteger(NvidiaDedicatedKb) / 1024;
        }

        if (extensions.Contains(AtiMemory))
        {
            Span<int> pool = stackalloc int[4];
            gl.GetInteger(AtiTextureFreeKb, pool);
            return pool[0] / 1024;
        }

        return Software.Any(name => Mentions(renderer, name)) ? systemMb : 0;
    }

    private static PixelRect InPixels(SDL_Rect points, float density) => new(
        (int)MathF.Round(points.x * density), (int)MathF.Round(points.y * density),
        (int)MathF.Round(points.w * density), (int)MathF.Round(points.h * density));

    private static bool Mentions(string text, string name) => text.Contains(name, StringComparison.OrdinalIgnoreCase);

    // A display that does not tell its rate is taken to keep up with the game's frames.
    private static DisplayMode? ModeOf(SDL_DisplayMode* mode, int unknownRate) => mode is null
        ? null
        : new DisplayMode(
            mode->w, mode->h, mode->refresh_rate > 0 ? (int)MathF.Round(mode->refresh_rate) : unknownRate);

    private static List<DisplayMode> Modes(SDL_DisplayID display, int unknownRate)
    {
        var count = 0;
        var modes = SDL_GetFullscreenDisplayModes(display, &count);
        if (modes is null)
        {
            return [];
        }

        var found = new List<DisplayMode>(count);
        for (var i = 0; i < count; i++)
        {
            found.Add(ModeOf(modes[i], unknownRate)!.Value);
        }

        SDL_free(modes);
        return found;
    }
}
