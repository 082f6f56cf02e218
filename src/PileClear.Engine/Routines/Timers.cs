using System.Collections;

namespace PileClear.Engine.Routines;

/// <summary>The routines behind delayed and repeating calls.</summary>
internal static class Timers
{
    public static IEnumerator Once(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    public static IEnumerator Repeating(float delay, float period, Action action)
    {
        // Counted from the start, not from the last call, so that the beat does not drift.
        var clock = Stage.Current.FrameClock;
        for (var due = clock.Now + delay; ; due += period)
        {
            do
            {
                yield return null;
            }
            while (clock.Now < due);

            Guard.Run(action);
        }
    }
}
