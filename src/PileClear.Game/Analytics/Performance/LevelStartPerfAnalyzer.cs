/*
 * Records the frame rate at the start of a level and sends it after five seconds of level time.
 * HandleStartGame opens the recording, a tick each second samples the lowest and highest rate, and
 * HandleTimePass adds up level time until the report is due. If the world finishes or waits for a
 * revive first, the recording is dropped unsent. A null _recording means that nothing is being
 * measured.
 */
using PileClear.Game.Analytics.Events;
using PileClear.Game.Foundation.Bus;
using PileClear.Game.Foundation.Records;
using PileClear.Game.Level.State;

namespace PileClear.Game.Analytics.Performance;

/// <summary>Measures the frame rate from a level's start through its first seconds of level time.</summary>
public sealed class LevelStartPerfAnalyzer : Component
{
    private const float MeasuredSeconds = 5;
    private const float HighestRate = 120;

    private Recording? _recording;

    public static LevelStartPerfAnalyzer Instance { get; private set; } = null!;

    public static void Setup(SceneObject host) => Instance ??= host.Add<LevelStartPerfAnalyzer>();

    public void HandleStartGame(StartGameFrom from)
    {
        // A start during a recording leaves that recording alone, and level 1 is not measured.
        if (_recording is not null || AnlDefine.CurrentLevel == 1)
        {
            return;
        }

        var status = from switch { StartGameFrom.New => "new", StartGameFrom.FailRestart => "fail_again", _ => "again" };
        var isNew = StoreRoot.Inst.GameLife.CurGameState != GameLifeData.GameStatePlaying;
        _recording = new Recording(AnlDefine.CurrentLevel, isNew, status);
        Repeat(1, 1, _recording.Tick);
        Messager.Add<LevelStartState>(MessageCmd.OnWorldStart, OnWorldStart);
        Messager.Add(MessageCmd.OnWorldFinish, StopIfWorldStarted);
    }

    public void HandleTimePass(float seconds)
    {
        // The time is added inside the condition, so it counts only while recording. It is divided
        // by the level's time scale: were that 2, ten seconds passed in would make up the five.
        if (_recording is { } recording && (recording.LevelTime += seconds / WorldDataDefine.LevelTimeScale) >= MeasuredSeconds)
        {
            recording.Report();
            ClearAll();
        }
    }

    public void HandleWorldWaitRevive() => StopIfWorldStarted();

    /// <summary>
    /// Undoes what HandleStartGame set up, so that the next recording does not tick or subscribe
    /// twice.
    /// </summary>
    public void ClearAll()
    {
        _recording = null;
        StopAllRoutines();
        Messager.Remove<LevelStartState>(MessageCmd.OnWorldStart, OnWorldStart);
        Messager.Remove(MessageCmd.OnWorldFinish, StopIfWorldStarted);
    }

    protected override void OnDestroyed()
    {
        ClearAll();
        // Setup uses ??=, so it adds a new component only once this is null.
        Instance = null!;
    }

    private void OnWorldStart(LevelStartState _) => _recording?.WorldStarted = true;

    // A restart first finishes the old level, which must not end the recording of the new one.
    private void StopIfWorldStarted()
    {
        if (_recording is { WorldStarted: true })
        {
            ClearAll();
        }
    }

    private sealed class Recording(int level, bool isNew, string status)
    {
        private readonly FrameMark _start = FrameMark.Now;
        private FrameMark _lastTick = FrameMark.Now;
        /// <summary>
        /// Starting at the ceiling means the lowest rate sent is at most 120, even if each sample
        /// was above it; the highest starts at 0 and has no ceiling.
        /// </summary>
        private float _lowest = HighestRate;
        private float _highest;

        public bool WorldStarted { get; set; }
        public float LevelTime { get; set; }

        public void Tick()
        {
            // With no time passed the rate would be 0 and would wrongly become the lowest.
            if (_lastTick.SecondsSince > 0)
            {
                _lowest = MathF.Min(_lowest, _lastTick.RateSince);
                _highest = MathF.Max(_highest, _lastTick.RateSince);
                _lastTick = FrameMark.Now;
            }
        }

        public void Report()
        {
            // Samples the part of a second since the last tick, which the extremes would otherwise
            // miss.
            Tick();
            AnlPerfLevelStartFps.Send(
                level, AnlDefine.Milliseconds(_start.SecondsSince), isNew, status, _start.RateSince, _lowest, _highest);
        }
    }
}
