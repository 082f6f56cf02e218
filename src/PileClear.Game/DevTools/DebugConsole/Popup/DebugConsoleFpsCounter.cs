namespace PileClear.Game.DevTools.DebugConsole.Popup;

/// <summary>Counts frames in samples of one second of real time, and keeps the rates of the last 1024 samples.</summary>
public sealed class DebugConsoleFpsCounter
{
    public const float FpsSampleInterval = 1.0f;
    public const int FpsSampleQueueCount = 1024;

    private readonly Queue<int> _samples = new(FpsSampleQueueCount + 1);
    private float _timeLeft;
    private float _accumulated;
    private int _frames;
    private int _minFps;
    private int _maxFps;

    public DebugConsoleFpsCounter() => Reset();

    public event Action? SampleUpdate;

    public int FPS { get; private set; }
    public int AverageFPS { get; private set; }

    /// <summary>The lowest rate in the window; 0 before the first sample.</summary>
    public int MinFPS => _samples.Count == 0 ? 0 : _minFps;

    /// <summary>The highest rate in the window; 0 before the first sample.</summary>
    public int MaxFPS => _samples.Count == 0 ? 0 : _maxFps;

    public int SampleCount => _samples.Count;

    public void Reset()
    {
        (_timeLeft, _accumulated, _frames) = (FpsSampleInterval, 0, 0);
        (FPS, AverageFPS, _minFps, _maxFps) = (0, 0, int.MaxValue, int.MinValue);
        _samples.Clear();
    }

    /// <summary>Once a frame, with the frame's real length.</summary>
    public void Step(float unscaledDeltaTime)
    {
        _timeLeft -= unscaledDeltaTime;
        _frames++;
        _accumulated += unscaledDeltaTime;
        if (_timeLeft > 0)
        {
            return;
        }

        // The rate comes from this sample's terms, before they start again for the next one.
        FPS = (int)(_frames / _accumulated);
        (_timeLeft, _accumulated, _frames) = (FpsSampleInterval, 0, 0);
        _samples.Enqueue(FPS);
        if (_samples.Count > FpsSampleQueueCount)
        {
            _samples.Dequeue();
        }

        (_minFps, _maxFps) = (int.MaxValue, int.MinValue);
        long sum = 0;
        foreach (var sample in _samples)
        {
            (_minFps, _maxFps, sum) = (Math.Min(_minFps, sample), Math.Max(_maxFps, sample), sum + sample);
        }

        AverageFPS = (int)(sum / _samples.Count);
        SampleUpdate?.Invoke();
    }
}
