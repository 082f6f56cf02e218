/*
 * Runs a current clip and a queue of those to follow, writing poses through the slots that the rig
 * hands out. Play and Enqueue lead to Start, which binds the clip and shows its first frame; Step
 * then moves the time on and decides at the end of a pass whether to loop, go on to the next or
 * finish. Slots outlive the clip that used them, so the next one can blend from its last pose.
 */
using PileClear.Engine.Graphics;
using PileClear.Engine.Tweens;

namespace PileClear.Engine.Animation;

/// <summary>Plays one clip at a time, and then those that wait.</summary>
internal sealed class Track(Rig rig, float blendTime)
{
    private readonly Queue<Playing> _waiting = [];
    private Rig.Slot[] _slots = [];
    private Rig.Slot[] _abandoned = [];
    private float _time;
    private float _blendLeft;

    public Playing? Current { get; private set; }

    public void Play(Playing playing)
    {
        _waiting.Clear();
        Start(playing);
    }

    public void Enqueue(Playing playing)
    {
        if (Current is null)
        {
            Start(playing);
        }
        else
        {
            _waiting.Enqueue(playing);
        }
    }

    public void Stop()
    {
        _waiting.Clear();
        Current = null;
    }

    public void Sample(AnimationClip clip, float time)
    {
        Stop();
        Bind(clip);
        // Cleared before showing, so the sampled pose appears at full weight.
        _blendLeft = 0;
        Show(clip, Math.Clamp(time, 0, clip.Length));
    }

    public void Step(float seconds)
    {
        if (Current is not { Clip: var clip } playing)
        {
            return;
        }

        _time += seconds;
        _blendLeft -= seconds;
        if (_time < clip.Length)
        {
            Show(clip, _time);
            return;
        }

        if (playing.Loops && _waiting.Count == 0)
        {
            // Keeps the overshoot: a clip of 2 seconds that reaches 2.1 goes on from 0.1. A length
            // of zero stays at 0, as a remainder by zero would be NaN.
            Show(clip, _time = clip.Length > 0 ? _time % clip.Length : 0);
        }
        else
        {
            (Current, _blendLeft) = (null, 0);
            // The end pose is written first, since the next clip takes it as the start of its
            // blend.
            Show(clip, clip.Length);
            if (_waiting.TryDequeue(out var next))
            {
                Start(next);
            }
        }

        // Runs last, so a clip that the callback plays is not replaced by the steps above.
        Guard.Run(playing.OnComplete);
    }

    private void Start(Playing playing)
    {
        // The first clip has no earlier pose to blend from and shows at full weight at once.
        _blendLeft = _slots.Length > 0 ? blendTime : 0;
        Bind(playing.Clip);
        (Current, _time) = (playing, 0);
        Show(playing.Clip, 0);
    }

    private void Bind(AnimationClip clip)
    {
        var slots = rig.Bind(clip);
        (_slots, _abandoned) = (slots, [.. _slots.Union(_abandoned).Except(slots)]);
        // Slots still on their way back to rest are included, so a blend cut short goes on from
        // where it stands.
        foreach (var slot in _slots.Concat(_abandoned))
        {
            slot.BeginBlend();
        }
    }

    // What the clip before drove and this one does not goes back to rest, and is then left alone.
    private void Show(AnimationClip clip, float time)
    {
        // With a blend time of 0.4 and 0.1 left, the curve is read at 0.75. A blend time of zero
        // never reaches the division.
        var weight = _blendLeft > 0 ? Ease.InOutSine.Evaluate(1 - _blendLeft / blendTime) : 1;
        foreach (var slot in _abandoned)
        {
            slot.ShowRest(weight);
        }

        // Kept until rest has been written at full weight.
        _abandoned = weight < 1 ? _abandoned : [];
        for (var i = 0; i < _slots.Length; i++)
        {
            _slots[i].Show(clip.Channels[i].ValueAt(time), weight);
        }
    }

    internal sealed record Playing(AnimationClip Clip, bool Loops, Action? OnComplete);
}
