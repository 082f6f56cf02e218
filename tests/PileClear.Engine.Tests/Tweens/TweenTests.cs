/*
 * Checks the tween engine by running eases, curves, single tweens and sequences on a test stage.
 * Each test starts tweens on a shared node or label, moves time on by frames, seconds or one long
 * step, then compares positions and the callback log. Notes are written to that log by callbacks,
 * so its order shows when each tween completed or was killed.
 */
using System.Text;
using PileClear.Engine.Text;
using PileClear.Engine.Tweens;

namespace PileClear.Engine.Tests.Tweens;

public sealed class TweenTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom, so the stage exists before the node below is
    /// spawned.
    /// </summary>
    private readonly TestStage _stage = new();
    private readonly Transform _node = new SceneObject("Node").Spawn().Transform;
    private readonly List<string> _calls = [];

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// The expected values are rounded to four places, hence the tolerance of 0.0002. OutCubic at
    /// 0.5 is 1 - 0.5³ = 0.875. The Back and Elastic rows leave the range 0 to 1, so a result must
    /// not be clamped.
    /// </summary>
    [Theory]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.InOutSine, 0.25f, 0.1464f)]
    [InlineData(Ease.InBack, 0.5f, -0.0877f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0877f)]
    [InlineData(Ease.OutElastic, 0.5f, 1.0156f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.7656f)]
    public void Eases_follow_their_textbook_curves(Ease ease, float time, float expected) =>
        Assert.Equal(expected, ease.Evaluate(time), 0.0002f);

    [Fact]
    public void A_curve_meets_its_keys_and_stays_between_them()
    {
        var curve = new Curve((0, 0), (0.1f, 1), (0.9f, 1.1f), (1, 0));

        // Times -1 and 2 lie outside the keys and must give the nearest end key's value.
        Assert.Equal([0, 1, 1.1f, 0], new[] { -1, 0.1f, 0.9f, 2 }.Select(curve.Evaluate));
        Assert.All(Enumerable.Range(10, 80), step => Assert.InRange(curve.Evaluate(step / 100f), 0.9999f, 1.1001f));
    }

    [Fact]
    public void Typing_over_a_text_shows_whole_letters_and_ends_on_the_new_text()
    {
        var label = new Label { Text = "999 👍🏽 é" };
        label.Owner.Spawn();
        label.TypeTo("Hi 🎉 أهلًا", 1);
        var shown = Enumerable.Range(0, 70).Select(_ =>
        {
            _stage.Frames();
            return label.Text;
        }).ToList();

        Assert.Equal("Hi 🎉 أهلًا", shown[^1]);
        // Letters are replaced one for one: the four letters "Hi 🎉" take the place of "999 ", and
        // the thumb with its skin tone counts as one letter that must not be split.
        Assert.Contains("Hi 🎉👍🏽 é", shown);
        // EnumerateRunes yields the replacement character for half a surrogate pair, so this
        // catches a cut emoji.
        Assert.All(shown, text => Assert.DoesNotContain(Rune.ReplacementChar, text.EnumerateRunes()));
    }

    [Fact]
    public void A_delayed_tween_starts_from_where_its_target_is_by_then_and_two_on_one_property_both_complete()
    {
        _node.MoveXTo(10, 0.5f).OnComplete(Note("first"));
        _node.MoveXTo(20, 1).Delayed(1).OnComplete(Note("second")).OnKill(Note("killed"));
        _stage.Seconds(1.5f);
        // The second tween is half done and eased to 0.75, so it stands at 10 + 10 * 0.75 = 17.5.
        // Starting from 0, where the node was when the tween was made, would give 15.
        Assert.Equal(17.5f, _node.Position.X, 0.01f);

        _stage.Seconds(1);
        Assert.Equal(20, _node.Position.X);
        Assert.Equal(["first", "second", "killed"], _calls);
    }

    [Fact]
    public void A_sequence_keeps_its_order_even_within_one_long_frame_and_repeats_its_calls_in_each_loop()
    {
        new Sequence()
            .Call(Note("start"))
            .Append(_node.MoveXTo(1, 0.01f).OnComplete(Note("moved")))
            .Join(_node.ScaleTo(2, 0.02f))
            .Interval(0.01f)
            .Call(() => _calls.Add($"scale {_node.LocalScale.X}"))
            .Insert(0.015f, () => _calls.Add("inserted"))
            .Looped(2)
            .OnComplete(Note("done"));
        // Both loops fit into this single step, so calls must be sorted by their time in the
        // sequence: "inserted" at 0.015 comes after "moved" at 0.01, though it was added last.
        _stage.Stage.Step(0.1f);

        string[] loop = ["start", "moved", "inserted", "scale 2"];
        Assert.Equal([.. loop, .. loop, "done"], _calls);
    }

    [Fact]
    public void A_yoyo_sequence_comes_back_the_way_it_went()
    {
        new Sequence()
            .Append(_node.MoveXTo(4, 1).Eased(Ease.Linear))
            .Append(_node.MoveXTo(6, 1).Eased(Ease.Linear))
            .Looped(2, LoopMode.Yoyo);
        // One pass takes two seconds, so the samples climb to 6 at the fourth, retrace the same
        // values, and stay at 0 once the second pass is over.
        foreach (var expected in new[] { 2, 4, 5, 6, 5, 4, 2, 0, 0 })
        {
            _stage.Seconds(0.5f);
            Assert.Equal(expected, _node.Position.X, 0.01f);
        }
    }

    [Fact]
    public void Killed_dropped_and_failed_tweens_report_their_end_but_never_complete()
    {
        var doomed = new SceneObject("Doomed").Spawn();
        Watched(_node.MoveXTo(5, 1), "killed");
        Watched(doomed.Transform.ScaleTo(0, 1), "dropped");
        Watched(Tween.Number(0, 1, 1, _ => throw new InvalidOperationException()), "failed");
        var sequence = Watched(new Sequence(), "stopped itself");
        // The sequence kills itself at 0.5 s, so the next call, due at the same moment, must not
        // run.
        sequence.Interval(0.5f).Call(() => sequence.Kill()).Call(Note("too late"));
        sequence.Append(Watched(_node.ScaleTo(2, 1), "its part"));

        _stage.Frames();
        _node.KillTweens();
        doomed.Destroy();
        _stage.Seconds(2);

        // "its part" comes after "dropped", which shows that KillTweens on the node left the
        // sequence's own scaling alone; it ends with its sequence, just before it.
        Assert.Equal(["failed", "killed", "dropped", "its part", "stopped itself"], _calls);
        Assert.Single(_stage.TakeExceptions());
    }

    [Fact]
    public void A_paused_tween_waits_and_a_kept_one_can_be_played_again()
    {
        var tween = _node.MoveXTo(4, 1).Eased(Ease.Linear).Kept().OnComplete(Note("done"));
        _stage.Seconds(0.5f);
        _node.PauseTweens();
        _stage.Seconds(1);
        Assert.Equal(2, _node.Position.X, 0.01f);

        _node.ResumeTweens();
        _stage.Seconds(1);
        tween.Restart();
        // Restart puts the start value back at once, without a frame in between.
        Assert.Equal(0, _node.Position.X);

        tween.Kill(complete: true);
        Assert.Equal(4, _node.Position.X);
        Assert.Equal(["done", "done"], _calls);
    }

    private Action Note(string call) => () => _calls.Add(call);

    /// <summary>
    /// The "completed" note appears in no expected list, so a watched tween that completes fails
    /// its test.
    /// </summary>
    private T Watched<T>(T tween, string end) where T : Tween => tween.OnComplete(Note("completed")).OnKill(Note(end));
}
