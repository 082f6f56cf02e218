/*
 * Sizes the window to the primary display in the screen's shape, centres it and gives it an icon
 * painted from a sprite.
 */
using PileClear.Content.Sprites;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace PileClear.Desktop.Platform;

/// <summary>The window's first size, place and icon.</summary>
internal static unsafe class WindowDressing
{
    // The rest is left for the title bar.
    private const float ShareOfDisplay = 0.9f;
    private const int LeastHeight = 480;
    private const int IconSide = 128;

    public static void Apply(SDL_Window* window)
    {
        VideoCalls.Note(VideoCall.Display);
        SDL_Rect usable;
        // Width over aspect is the height at which the window would span the display, so the
        // smaller value fits both ways. If 1040 rows are the limit, 0.9 of them is 936, and
        // rounding down to sixteens gives 928.
        var height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable)
            ? (int)(MathF.Min(usable.h, usable.w / Screen.Aspect) * ShareOfDisplay)
            : Screen.Height / 2;

        // In sixteens, the screen's shape comes out in whole pixels.
        height = Math.Max(LeastHeight, height / 16 * 16);
        SDL_SetWindowSize(window, (int)(height * Screen.Aspect), height);
        SDL_SetWindowMinimumSize(window, (int)(LeastHeight * Screen.Aspect), LeastHeight);
        SDL_SetWindowPosition(window, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
        SetIcon(window, SpriteLibrary.Get("app_icon"));
    }

    private static void SetIcon(SDL_Window* window, Sprite icon)
    {
        // Skia names the channels in byte order and SDL's ABGR8888 from the highest bits down, so
        // on little-endian machines both mean the same bytes.
        using var bitmap = new SKBitmap(IconSide, IconSide, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Scale(IconSide / icon.Size.X);
            icon.Paint(canvas);
        }

        // The surface borrows the bitmap's pixels without copying them, so the bitmap must outlive
        // it; SDL keeps its own copy for the icon.
        var surface = SDL_CreateSurfaceFrom(
            IconSide, IconSide, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }
}
