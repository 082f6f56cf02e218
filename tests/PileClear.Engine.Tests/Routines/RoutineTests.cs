/*
 * Checks when routines resume, and what stops them, by the frame numbers that Mark collects. At 60
 * frames a second a wait of one second is 60 frames, so the expected lists can be worked out by
 * hand.
 */
using System.Collections;
using PileClear.Engine.Routines;
using PileClear.Engine.UI;

namespace PileClear.Engine.Tests.Routines;

public sealed class RoutineTests : IDisposable
{
    private readonly TestStage _stage = new();
    private readonly Widget _host = new();
    private readonly List<int> _frames = [];

    public RoutineTests() => _host.Owner.Spawn();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void A_routine_starts_at_once_nests_and_measures_a_shared_wait_for_itself()
    {
        var second = Wait.Seconds(1);
        _host.StartRoutine(Steps(Steps(null), second));
        _stage.Frames(30);
        _host.StartRoutine(Steps(second));
        _stage.Seconds(2);

        // The nested routine starts in frame 0 and ends in frame 1, where the outer one begins its
        // second: 1 + 60 = 61. The later routine starts the same wait at 30 and ends at 90.
        Assert.Equal([0, 0, 1, 1, 30, 61, 90], _frames);
    }

    [Fact]
    public void Routines_outlast_a_disabled_component_but_not_a_deactivated_object()
    {
        _host.Repeat(0.1f, 0.5f, Mark);
        _host.Enabled = false;
        _stage.Seconds(1);
        _host.SetActive(false);
        _host.SetActive(true);
        _stage.Seconds(2);

        // 0.1 seconds is frame 6, and 0.5 more is frame 36. The next would be 66, but the object
        // was switched off at 60, and switching it on again revives nothing.
        Assert.Equal([6, 36], _frames);
    }

    [Fact]
    public void With_time_stopped_frames_still_pass_and_a_failing_routine_takes_no_other_along()
    {
        Time.Scale = 0;
        _host.After(0, () => throw new InvalidOperationException());
        _host.After(0.1f, Mark);
        _host.StartRoutine(Steps(Wait.UnscaledSeconds(0.5f), Wait.EndOfFrame));
        _stage.Seconds(1);

        Assert.Equal([0, 30, 30], _frames);
        Assert.Single(_stage.TakeExceptions());
    }

    private void Mark() => _frames.Add(Time.FrameCount);

    /// <summary>
    /// Marks once at the start and once after each wait. The first wait stands apart because a lone
    /// null would be taken for the params array itself.
    /// </summary>
    private IEnumerator Steps(object? first, params object[] more)
    {
        Mark();
        foreach (var wait in more.Prepend(first))
        {
            yield return wait;
            Mark();
        }
    }
}
