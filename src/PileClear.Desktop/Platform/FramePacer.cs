using PileClear.Engine.Routines;
using static SDL.SDL3;

namespace PileClear.Desktop.Platform;

/// <summary>Holds frames to 60 a second, also on faster displays: several counters step per frame.</summary>
internal sealed class FramePacer
{
    private const ulong NanosecondsPerSecond = 1_000_000_000;
    private const ulong Period = NanosecondsPerSecond / 60;

    private ulong _last = SDL_GetTicksNS();

    /// <summary>Forgets the time since the last frame.</summary>
    public void Restart() => _last = SDL_GetTicksNS();

    /// <summary>Waits until the next frame is due, and gives its length in seconds.</summary>
    public float Wait()
    {
        var (now, due) = (SDL_GetTicksNS(), _last + Period);
        if (now < due)
        {
            SDL_DelayNS(due - now);
        }

        // A frame that is only a little late keeps the beat, so that jitter does not show in motion.
        var start = now < due + Period / 2 ? due : now;
        var length = (float)(start - _last) / NanosecondsPerSecond;
        _last = start;
        return length;
    }
}
