using System.Runtime.InteropServices;

namespace PileClear.Engine.Input;

/// <summary>Turns the reports of each finger into one touch a frame.</summary>
internal sealed class TouchTracker
{
    private readonly List<Touch> _touches = [];
    private int _lastId;

    public ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(_touches);

    public void BeginFrame()
    {
        _touches.RemoveAll(static touch => touch.IsOver);
        foreach (ref var touch in CollectionsMarshal.AsSpan(_touches))
        {
            touch = touch with { Phase = TouchPhase.Stationary, Delta = default };
        }
    }

    /// <summary>
    /// Takes a report, unless it must wait: a beginning and an end each get a frame of their own, so that a click
    /// shorter than a frame is still seen by whoever looks once a frame.
    /// </summary>
    public bool TryApply(int finger, TouchPhase phase, Vector2 position)
    {
        foreach (ref var touch in CollectionsMarshal.AsSpan(_touches))
        {
            if (touch.Finger != finger)
            {
                continue;
            }

            if (touch.Phase == TouchPhase.Began || touch.IsOver)
            {
                return false;
            }

            // A second beginning means that the end was lost.
            touch = phase is TouchPhase.Began or TouchPhase.Canceled
                ? touch with { Phase = TouchPhase.Canceled }
                : new Touch(finger, touch.Id, phase, position, touch.Delta + position - touch.Position);
            return phase != TouchPhase.Began;
        }

        if (phase == TouchPhase.Began)
        {
            _touches.Add(new Touch(finger, ++_lastId, phase, position));
        }

        return true;
    }
}
