using static SDL.SDL3;

namespace PileClear.Desktop.Platform;

/// <summary>The kinds of call into SDL's video and OpenGL context that the window makes.</summary>
public enum VideoCall
{
    MakeCurrent,
    SwapWindow,
    SetSwapInterval,
    MakeWindow,
    ShowWindow,
    WindowSize,
    TextInput,
    Clipboard,
    OpenLink,
    Display,
}

/// <summary>
/// Counts each call into SDL's video and OpenGL context as it is made, on the main thread or elsewhere. SDL allows them
/// on the process's main thread alone: on some systems a window whose context is made current or swapped on another
/// thread hangs as it is shown, moved or resized, and others let it pass, so a call in the wrong place is counted where
/// a test can see it instead of being trusted to fail.
/// </summary>
public static class VideoCalls
{
    private static readonly int[] OnMain = new int[Enum.GetValues<VideoCall>().Length];
    private static readonly int[] Elsewhere = new int[OnMain.Length];

    /// <summary>Each kind of call with how often it has been made on the main thread and elsewhere.</summary>
    public static IReadOnlyList<(VideoCall Call, int OnMain, int Elsewhere)> Tally =>
    [
        .. Enum.GetValues<VideoCall>()
            .Select(call => (call, Volatile.Read(ref OnMain[(int)call]), Volatile.Read(ref Elsewhere[(int)call]))),
    ];

    /// <summary>Notes a call that is about to be made.</summary>
    public static void Note(VideoCall call) =>
        Interlocked.Increment(ref (SDL_IsMainThread() ? OnMain : Elsewhere)[(int)call]);
}
