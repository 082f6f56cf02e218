using PileClear.Engine.Input;

namespace PileClear.Game.DevTools.DebugConsole;

/// <summary>
/// Counts circles drawn with one finger. A second finger or a sharp turn starts the count again; lifting the finger
/// only starts a new path, so the circles may be drawn one touch at a time.
/// </summary>
public sealed class DebugConsoleGesture(DebugConsoleSettings settings)
{
    private const float PointSpacing = 10;
    private const int LeastPoints = 10;

    private readonly List<Vector2> _points = [];

    public int CircleCount { get; private set; }

    /// <summary>Once a frame: whether a circle was finished in it and enough of them have been drawn.</summary>
    public bool IsGestureDone() => IsGestureDone(InputSystem.Current.Touches, Screen.Width + Screen.Height);

    public bool IsGestureDone(ReadOnlySpan<Touch> touches, int screenSpan)
    {
        if (settings.NumOfCircleToShow <= 0)
        {
            return false;
        }

        if (touches.Length == 1)
        {
            Follow(touches[0]);
        }
        else if (touches.Length > 1)
        {
            Restart();
        }

        return _points.Count >= LeastPoints && IsCircle(screenSpan);
    }

    private void Follow(in Touch touch)
    {
        switch (touch.Phase)
        {
            case TouchPhase.Began or TouchPhase.Ended:
                _points.Clear();
                break;
            case TouchPhase.Moved when _points.Count == 0
                || Vector2.Distance(_points[^1], touch.Position) > PointSpacing:
                _points.Add(touch.Position);
                break;
        }
    }

    private bool IsCircle(int screenSpan)
    {
        var (length, displacement) = (0f, Vector2.Zero);
        for (var i = 0; i <= _points.Count - 3; i++)
        {
            var segment = _points[i + 1] - _points[i];
            if (i > 0 && Vector2.Dot(segment, _points[i] - _points[i - 1]) < 0)
            {
                Restart();
                return false;
            }

            length += segment.Length();
            displacement += segment;
        }

        if (length <= screenSpan / 4 || displacement.Length() >= screenSpan / 8)
        {
            return false;
        }

        _points.Clear();
        return ++CircleCount >= settings.NumOfCircleToShow;
    }

    private void Restart()
    {
        _points.Clear();
        CircleCount = 0;
    }
}
