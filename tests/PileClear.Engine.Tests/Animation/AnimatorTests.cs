/*
 * Checks how an animator plays, queues and samples clips on a child found by its name, Arm. The
 * two clips drive different things, position and visibility against scale, so a test can tell
 * which of them is at work. Moves are added to the arm's resting x of 100, and both clips last one
 * second.
 */
using PileClear.Engine.Animation;

namespace PileClear.Engine.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    private readonly TestStage _stage = new();
    private readonly Animator _animator;
    private readonly Transform _arm;

    public AnimatorTests()
    {
        _animator = new Animator(
            new AnimationClip("reach").MoveX("Arm", (0, 0), (1, 10)).Hide("Arm", from: 0.9f),
            new AnimationClip("breathe") { Loops = true }.Scale("Arm", (0, 1), (1, 2)));
        _arm = new SceneObject("Arm", _animator.Owner.Spawn().Transform).Transform;
        _arm.LocalPosition = new Vector3(100, 0, 0);
    }

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void A_queued_clip_follows_and_what_it_does_not_drive_goes_back_to_rest()
    {
        var ends = new List<string>();
        _animator.Queue("reach", onComplete: () => ends.Add("reach"));
        _animator.Queue("breathe", onComplete: () => ends.Add("breathe"));
        // At 0.95 s the move has added 9.5 to 100, and the arm has been hidden since 0.9 s.
        _stage.Seconds(0.95f);
        Assert.Equal(109.5f, _arm.LocalPosition.X, 0.01f);
        Assert.False(_arm.Owner.ActiveSelf);

        _stage.Seconds(2.55f);
        // At 3.5 s in all, reach ended at 1 s and breathe came round at 2 s and 3 s, calling back
        // each time. It is now halfway through its third round, hence the scale of 1.5.
        Assert.Equal(["reach", "breathe", "breathe"], ends);
        Assert.Equal((100, true), (_arm.LocalPosition.X, _arm.Owner.ActiveSelf));
        Assert.Equal(1.5f, _arm.LocalScale.X, 0.03f);
    }

    [Fact]
    public void Sampling_holds_a_pose_and_cuts_the_playing_clip_short_while_other_tracks_go_on()
    {
        _animator.Play("reach", onComplete: () => Assert.Fail("It was cut short"));
        // The loop argument overrides the clip's own Loops, so the scale stops at 2 after one
        // second and stays there.
        _animator.Play("breathe", loop: false, track: 1);
        _animator.Sample("reach", 0.5f);
        _stage.Seconds(2);

        Assert.Equal((105, 2), (_arm.LocalPosition.X, _arm.LocalScale.X));
    }

    [Fact]
    public void A_clone_moves_its_own_nodes()
    {
        // Has the first animator at work on its own arm before it is cloned, so that a clone still
        // tied to that arm would move it.
        _animator.Sample("reach", 0);
        var clone = _animator.Owner.Clone().Spawn();
        clone.Get<Animator>().Sample("reach", 1);

        Assert.Equal((100, 110), (_arm.LocalPosition.X, clone.Transform.Child(0).LocalPosition.X));
    }
}
