using PileClear.Game.Analytics.Events;
using PileClear.Game.Foundation.Device;
using PileClear.Game.Level.State;
using PileClear.Game.World.Levels;

namespace PileClear.Game.Analytics.Performance;

/// <summary>
/// The average frame rate of a whole level, bound to the level world's life. Short levels say little, so only those
/// of more than 20 seconds and 300 frames are reported, and the first level always.
/// </summary>
public sealed class LevelPerformanceAnalyzer : LevelWorldLifeCycle
{
    private const float ShortestSeconds = 20;
    private const int FewestFrames = 300;

    private int _level;
    private FrameMark? _start;

    protected override void OnGameStarted()
    {
        _level = LevelGamePlayingDataManager.Instance.CurLevel;
        _start = FrameMark.Now;
    }

    protected override void OnGameStopped()
    {
        if (_start is { } start && (_level == 1 || (start.SecondsSince > ShortestSeconds && start.FramesSince > FewestFrames)))
        {
            AnlPerfFrameRate.SendLevel(_level, start.RateSince, LauncherDefine.Graphics.FrameRate);
        }

        (_level, _start) = (0, null);
    }
}
