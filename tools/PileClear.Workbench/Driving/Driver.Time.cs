using System.Runtime.CompilerServices;
using PileClear.Engine.Graphics;
using PileClear.Engine.Routines;
using PileClear.Workbench.Scripting;

namespace PileClear.Workbench.Driving;

// Letting time pass. Every limit is in game time, so a slow machine changes no outcome.
public sealed partial class Driver
{
    public const int FrameRate = 60;
    public const float FrameLength = 1f / FrameRate;
    public const float DefaultPatience = 60;

    /// <summary>The device's local clock. Setting it is a jump, either way, in which no frame runs.</summary>
    public DateTime Now
    {
        get => _clock.GetLocalNow().DateTime;
        set => _clock.Set(value);
    }

    /// <summary>When set, each frame also fills this list, as it would for a window.</summary>
    public DrawList? DrawList { get; set; }

    /// <summary>
    /// When set, frames are timed and drawn into lists of the pace's own, and last as long as in a window (see
    /// <see cref="WindowPace"/>).
    /// </summary>
    public WindowPace? Pace { get; set; }

    public Driver Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            ThrowIfEnded();
            if (Pace is { } pace)
            {
                var length = pace.NextLength;
                _clock.Advance(TimeSpan.FromSeconds(length));
                pace.Run(list => Stage.Step(length, list));
            }
            else
            {
                _clock.Advance(TimeSpan.FromSeconds(FrameLength));
                Stage.Step(FrameLength, DrawList);
            }

            if (StopsAtException)
            {
                ThrowLoggedExceptions();
            }

            if (_window?.Show(Stage) == false)
            {
                Quit();
            }
        }

        return this;
    }

    /// <summary>Lets seconds pass; in the background, where no frame runs, all at once.</summary>
    [ScriptWord("wait")]
    public Driver Wait(float seconds) => seconds is not (>= 0 and < int.MaxValue / FrameRate)
        ? throw new DriverException($"cannot wait for {seconds} seconds")
        : Stage.IsInBackground
            ? Do(() => _clock.Advance(TimeSpan.FromSeconds(seconds)))
            : Frames((int)MathF.Round(seconds * FrameRate));

    /// <summary>Runs frames until something holds, and fails if it does not within some seconds.</summary>
    public Driver Until(
        Func<bool> condition, float seconds = DefaultPatience,
        [CallerArgumentExpression(nameof(condition))] string what = "") =>
        TryUntil(condition, seconds) ? this : throw Failure($"waited {seconds} s in vain for {what}");

    public bool TryUntil(Func<bool> condition, float seconds)
    {
        for (var frame = 0; !condition(); frame++)
        {
            if (frame >= seconds * FrameRate)
            {
                return false;
            }

            Frames();
        }

        return true;
    }
}
