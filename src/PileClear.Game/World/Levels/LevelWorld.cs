/*
 * Drives a level from start to stop. StartGame clears the last level through ResetWorld,
 * subscribes to messages, starts the spawning and, where a booster, role or guide calls for it,
 * builds a flow that holds input and clock until AfterBoosterItemPerformed. From then on OnFrame
 * advances the level, with _updateTimeFlag as the gate that pause, revive, boosters and the time
 * animator share. Collected pairs, the end of a bonus event and the end of a revive count lead to
 * TryLevelSuccess, which runs the success road once per level. StopGame undoes what StartGame set
 * up.
 */
using PileClear.Content.Tables.Kinds;
using PileClear.Game.Analytics.Levels;
using PileClear.Game.Analytics.Performance;
using PileClear.Game.Analytics.SceneTags;
using PileClear.Game.Foundation.Bus;
using PileClear.Game.Foundation.Sound;
using PileClear.Game.Level.Bonus;
using PileClear.Game.Level.Rank;
using PileClear.Game.Level.Rules;
using PileClear.Game.Level.Start;
using PileClear.Game.Level.State;
using PileClear.Game.Level.Transition;
using PileClear.Game.Services.Ads;
using PileClear.Game.World.Boosters;
using PileClear.Game.World.Guides;
using PileClear.Game.World.Items;
using PileClear.Game.World.Zone;
using static PileClear.Game.Level.Pick.LevelNewPickAlgorithm;

namespace PileClear.Game.World.Levels;

/// <summary>
/// The running level: it starts and stops it, runs its clock, turns every pair that leaves the arena into score and
/// special effects, tests for success and holds the level while the player decides on a revive.
/// </summary>
public sealed partial class LevelWorld : WorldComponents, IBoosterPropsConsumer
{
    private FreezeManager _freezeManager = null!;
    /// <summary>
    /// While this is false, OnFrame returns at once, so play time, time counts, freeze, bonus
    /// events and remaining time stand still together. The time animator reads and sets it through
    /// the delegates passed in Init.
    /// </summary>
    private bool _updateTimeFlag;
    /// <summary>
    /// Follows the freeze message; while true, OnFrame updates the freeze manager instead of taking
    /// time off the clock.
    /// </summary>
    private bool _freezeTimeFlag;
    /// <summary>
    /// Taken from the level state at start. OnFrame then records play time but returns before time
    /// counts, freeze, bonus events and countdown.
    /// </summary>
    private bool _unlimitTimeFlag;
    private readonly LevelWorldTimeAnimator _worldTimeAnimator = new();
    /// <summary>
    /// Set while toys are being spawned; OnSpawned or StopGame clears it.
    /// </summary>
    private Routine? _spawnTask;
    private const float FlowPause = 0.5f;

    // The banner waits until the heap has poured and the first taps have come.
    private const float BannerDelay = 4;

    private LevelWorldStartPropsController.Flow? _flow;
    /// <summary>
    /// True while the start props hold the level; ShouldPropsBlockInteract hands it out to block
    /// interaction.
    /// </summary>
    private bool _isBoosterPropsRunning;
    private bool _isPaused;
    /// <summary>
    /// Cleared in StartGame and set by TryLevelSuccess.
    /// </summary>
    private bool _hasSucceeded;
    private LevelType _levelType;
    private List<LevelWorldLifeCycle> _lifeCycleBindings = [];

    public static LevelWorld? Instance { get; private set; }

    public BonusEventManager BonusEventManager { get; private set; } = null!;

    public LevelWorldTimeAnimator TimeAnimator => _worldTimeAnimator;

    public FreezeManager FreezeManager => _freezeManager;

    /// <summary>Whether the level clock runs.</summary>
    public bool IsTimeRunning => _updateTimeFlag;

    public override void Init()
    {
        base.Init();
        Instance = this;
        // Has to come before the Init event at the end of this method, which is delivered to the
        // bindings created here.
        AddLifecycleBindings();
        _freezeManager = Owner.GetOrAdd<FreezeManager>();
        // The animator gets the clock flag as two delegates, so that it can open the gate of
        // OnFrame for a count and close it afterwards.
        _worldTimeAnimator.Init(this, () => _updateTimeFlag, flag => _updateTimeFlag = flag);
        _widgetFlashManager.SetIsEnableCondition(() => _updateTimeFlag);
        OnWorldHide();
        DispatchLifeCycleEvent(LevelWorldLifeCycle.StateEvent.Init);
    }

    /// <summary>
    /// StopGame comes before the Release event, so a running binding goes through GameStopped to
    /// Init first and is released from there. The list is emptied last because both events travel
    /// through it.
    /// </summary>
    public override void Release()
    {
        base.Release();
        Instance = null;
        StopGame();
        SetWorldPanelUIVisible(false);
        DispatchLifeCycleEvent(LevelWorldLifeCycle.StateEvent.Release);
        _lifeCycleBindings = [];
    }

    /// <summary>Starts a level; the transition curtain covers the screen meanwhile.</summary>
    public void StartGame(LevelStartOptions options)
    {
        // The toys stay hidden until the curtain lifts; it already covers the screen when a level starts, so it begins
        // to lift at once.
        _spawn.SetEnterAnimRunningFlag(options.PlayTransitionAnim);
        if (options.PlayTransitionAnim)
        {
            TransitionLevelPage.PlayOpenAnim(() =>
            {
                TransitionLevelPage.PlayCloseAnim(null);
                _spawn.SetEnterAnimRunningFlag(false);
            });
        }

        // Stops the previous level, which also removes the three message handlers added below, so
        // a restart does not register them twice.
        ResetWorld();
        SetWorldPanelUIVisible(true);
        Messager.Add<bool>(MessageCmd.OnWorldPauseStateChange, OnWorldPauseStateChange);
        Messager.Add<bool>(MessageCmd.OnTimeFreezeStateChange, OnTimeFreezeStateChange);
        Messager.Add(MessageCmd.OnBonusEventEnd, OnBonusEventEnd);
        PreloadSoundHandler.HandleGameStart();
        var state = LevelWorldHandler.LevelStart(options);
        (_hasSucceeded, _levelType) = (false, state.LevelType);
        _spawnTask = StartRoutine(_spawn.Spawning(state, OnSpawned));
        _unlimitTimeFlag = state.IsUnLimitTime;
        LevelWorldDataManager.Instance.SetPaused(false, notify: true);
        BonusEventManager?.SetEvents(BonusEventGenerateUtil.CreateBonusEventsFromSavedData());
        Messager.Dispatch(MessageCmd.OnWorldStart, state);
        GameBannerManager.Instance.TryToShowDelay(BannerDelay);

        GuideManager.Instance.Init(_inputController, _collectorView);
        // Input and clock stay off from here until AfterBoosterItemPerformed, which the flow calls
        // after the boosters, or the else branch below calls directly.
        _isBoosterPropsRunning = true;
        SetUserInputEnable(false);
        _updateTimeFlag = false;
        // A role that has been processed already counts as none, so it does not by itself bring
        // about a flow. With no role left, the begin of the level is reported here.
        var role = state.RoleProcessed || state.Role == Level.Roles.LevelRole.None
            ? Level.Roles.LevelRole.None
            : state.Role;
        if (role == Level.Roles.LevelRole.None)
        {
            TQLevelAnlHandler.HandleLevelBeginSuccessPart2(Level.Roles.LevelRole.None, null);
        }

        var bonusGuide = BonusGuideHandler.ShouldShowBonusGuide();
        var clickGuide = GuideManager.Instance.ShowClickGuide();
        if (clickGuide)
        {
            GuideManager.Instance.BlockOtherWidgetClick(true);
        }

        // The flow waits for the spawn, pauses, performs boosters and role, gives input and clock
        // back, pauses again and then shows at most one guide. If both guides are due, the bonus
        // guide goes first and the click guide is not appended.
        if (bonusGuide || clickGuide || options.HasMagnet || options.HasClock || role != Level.Roles.LevelRole.None)
        {
            var flow = _flow = LevelWorldStartPropsController.CreateFlow(this, this)
                .WaitSpawnComplete(_spawn)
                .AppendInterval(FlowPause);
            LevelWorldUtils.AutoConstructBoosterFlow(flow, options, role, _levelType)
                .AppendCallback(AfterBoosterItemPerformed)
                .AppendInterval(FlowPause);
            if (bonusGuide)
            {
                flow.AppendProp(new BonusGuide(), null);
            }
            else if (clickGuide)
            {
                flow.AppendProp(new GuideBoosterProp(), null);
            }

            flow.Start();
        }
        else
        {
            // With nothing to perform, input and clock are released without waiting for the spawn;
            // OnFrame still holds the bonus events back until spawning is over.
            AfterBoosterItemPerformed();
        }

        // The bindings accept GameStarted in Init, the state in which the StopGame inside
        // ResetWorld has left them.
        DispatchLifeCycleEvent(LevelWorldLifeCycle.StateEvent.GameStarted);
    }

    /// <summary>
    /// Runs at every start through ResetWorld and again on Release, so it must also work when no
    /// level is running: routine and flow are tested for null, and bindings that stand in Init
    /// ignore the stop event.
    /// </summary>
    public void StopGame()
    {
        OnGuideEnd();
        GuideManager.Instance.UnInit();
        _isBoosterPropsRunning = false;
        _updateTimeFlag = false;
        _freezeManager?.OnGameEnd(true);
        _magnetManager.OnGameEnd();
        LevelRoleManager.OnGameEnd();
        _collectorView.Clear();
        BonusEventManager?.AbortExecutingEvent();
        BonusEventManager?.Clear();
        Messager.Remove<bool>(MessageCmd.OnWorldPauseStateChange, OnWorldPauseStateChange);
        Messager.Remove<bool>(MessageCmd.OnTimeFreezeStateChange, OnTimeFreezeStateChange);
        Messager.Remove(MessageCmd.OnBonusEventEnd, OnBonusEventEnd);
        // Spawning and flow are stopped before the toys are destroyed; otherwise they could go on
        // working in an arena that has been cleared.
        _spawnTask?.Stop();
        _spawnTask = null;
        _flow?.Stop();
        _flow = null;
        _spawn.DestroyAll();
        Messager.Dispatch(MessageCmd.OnWorldFinish);
        DispatchLifeCycleEvent(LevelWorldLifeCycle.StateEvent.GameStopped);
    }

    public void ResetWorld()
    {
        StopGame();
        _collectorView.Clear();
        UIManager.Instance.ClosePage(UIType.MainUI);
        // Drops a time count left from the last level together with its end action, which would
        // otherwise be called during the new one.
        _worldTimeAnimator.Reset();
        _inputController.SetTouchEnable(true);
    }

    /// <summary>
    /// Compares the wish with the panel's actual state, so a repeated call does nothing, and arena
    /// objects and panel change together.
    /// </summary>
    public void SetWorldPanelUIVisible(bool visible)
    {
        var shown = UIManager.Instance.IsOpen(UIType.WorldPanel);
        if (visible && !shown)
        {
            UIManager.Instance.OpenPage(UIType.WorldPanel);
            OnWorldShow();
        }
        else if (!visible && shown)
        {
            UIManager.Instance.ClosePage(UIType.WorldPanel);
            OnWorldHide();
        }
    }

    public void OnWorldShow() => ShowWorld(true);

    public void OnWorldHide() => ShowWorld(false);

    /// <summary>Runs the success road when the arena is empty and nothing else holds the level back.</summary>
    public bool TryLevelSuccess()
    {
        // Later callers still get true, so a further pair reported with the arena empty also skips
        // its effects in OnCollectWidgetPair.
        if (_hasSucceeded)
        {
            return true;
        }

        // Any one of these holds success back: an executing bonus event, a toy still alive, a
        // pending revive, or a level of type Bonus, which is not won on this road at all.
        if (BonusEventManager?.HasExecutingEvent == true || _spawn.GetLivingObjectCount() > 0
            || LevelGamePlayingDataManager.Instance.CurrentState == LevelWorldLifeCycle.State.WaitRevive
            || _levelType == LevelType.Bonus)
        {
            return false;
        }

        // A magnet that empties the arena reports each of its pairs, and each would win the level again.
        _hasSucceeded = true;
        LevelWorldHandler.HandleLevelSuccessCondition();
        return true;
    }

    /// <summary>
    /// Clears bonus events and basin and stops the clock, then calls ready at once, or after the
    /// animations that may not be skipped have ended.
    /// </summary>
    public void PrepareLevelSuccess(Action ready)
    {
        BonusEventManager?.AbortExecutingEvent();
        BonusEventManager?.Clear();
        _collectorView.Clear();
        _updateTimeFlag = false;
        var keeper = LevelAnimStateManager.Instance;
        if (keeper is null || !keeper.HasNonSkipAnimRunning())
        {
            ready();
            return;
        }

        // A count is stepped from OnFrame, so the gate is opened again to let it finish during the
        // wait.
        if (_worldTimeAnimator.IsPlaying())
        {
            _updateTimeFlag = true;
        }

        keeper.WaitNonSkipAnimEnd(ready);
    }

    /// <summary>
    /// Moves the bindings from Started to WaitRevive, the state in which TryLevelSuccess does not
    /// grant a win; LevelRevive leads back.
    /// </summary>
    public void PauseAndWaitRevive()
    {
        _updateTimeFlag = false;
        SetUserInputEnable(false);
        DispatchLifeCycleEvent(LevelWorldLifeCycle.StateEvent.GameWaitRevive);
        LevelStartPerfAnalyzer.Instance?.HandleWorldWaitRevive();
    }

    /// <summary>
    /// The clock flag is set before Play because the animator remembers the value it finds: had it
    /// been false, the end of the count would stop the clock again. The shown time runs from 0 to
    /// LevelReviveGiftTime, and input stays off until AfterReviveCount.
    /// </summary>
    public void LevelRevive()
    {
        DispatchLifeCycleEvent(LevelWorldLifeCycle.StateEvent.Revived);
        _updateTimeFlag = true;
        _worldTimeAnimator.Play(0, WorldDataDefine.LevelReviveGiftTime, AfterReviveCount);
        SoundManager.Instance.PlaySound(Content.Sounds.SoundIndex.LevelTimeAdd, 0, PitchLevel.Level5);
    }

    /// <summary>
    /// Gives input back, but leaves the clock stopped while the click guide is showing.
    /// </summary>
    public void AfterBoosterItemPerformed()
    {
        _isBoosterPropsRunning = false;
        SetUserInputEnable(true);
        _updateTimeFlag = !GuideManager.Instance.ShowingClickGuide;
    }

    public void BeforeBoosterItemPerformed()
    {
        _isBoosterPropsRunning = true;
        SetUserInputEnable(false);
        _updateTimeFlag = false;
    }

    public void SetUpdateTimeFlag(bool flag) => _updateTimeFlag = flag;

    public override int AddCombo() => LevelWorldHandler.RecordLevelComboAdded();

    public override bool ShouldPropsBlockInteract() => _isBoosterPropsRunning;

    /// <summary>
    /// Reaches the bindings in list order; each decides from its own state whether the event
    /// applies. After Release the list is empty and nothing is sent.
    /// </summary>
    public void DispatchLifeCycleEvent(LevelWorldLifeCycle.StateEvent e)
    {
        foreach (var binding in _lifeCycleBindings)
        {
            binding.DispatchEvent(e);
        }
    }

    protected override void OnFrame()
    {
        if (!_updateTimeFlag)
        {
            return;
        }

        // Play time grows in each frame that passes the gate, even in an unlimited level, during a
        // freeze or while a count is shown.
        LevelWorldHandler.RecordLevelTimeTick(Time.DeltaTime);
        if (_unlimitTimeFlag)
        {
            return;
        }

        // One of three things happens per frame: a count changes the shown time, a freeze is
        // updated, or the level loses time. The countdown is therefore not called during the first
        // two.
        if (_worldTimeAnimator.Step(out var shown))
        {
            LevelWorldDataManager.Instance.SetRemainTimeOnlyUI(shown);
        }
        else if (_freezeTimeFlag)
        {
            _freezeManager.OnGameUpdate();
        }
        else
        {
            // Bonus events and countdown share the same scaled step, but the events get it only
            // once spawning is over.
            var dt = Time.DeltaTime * WorldDataDefine.LevelTimeScale;
            if (!_spawn.IsSpawning)
            {
                BonusEventManager?.Update(dt);
            }

            LevelWorldHandler.HandleLevelRemainTimePassCondition(dt);
        }
    }

    private void AddLifecycleBindings()
    {
        // The same object serves as property and as binding, so it is created before the list that
        // includes it.
        BonusEventManager = new BonusEventManager();
        _lifeCycleBindings =
        [
            new LevelGamePlayingDataManager(),
            new LevelRankDataManager(),
            new LevelPerformanceAnalyzer(),
            new LevelAnimStateManager(),
            BonusEventManager,
        ];
    }

    private void ShowWorld(bool visible)
    {
        _spawn.Owner.SetActive(visible);
        _gameEdge.bg.Owner.SetActive(visible);
        _collectorView.Owner.SetActive(visible);
        DevAnalyze.HandleWorldVisible(visible);
    }

    /// <summary>
    /// A null result goes straight to the success handling, without the tests of TryLevelSuccess.
    /// </summary>
    private void OnSpawned(PickResult? result)
    {
        _spawnTask = null;
        if (result is not null)
        {
            LevelWorldHandler.RecordSpawnedComplete(result);
        }
        else
        {
            LevelWorldHandler.HandleLevelSuccessCondition();
        }
    }

    /// <summary>The gift time of a revive has been counted on the clock.</summary>
    private void AfterReviveCount()
    {
        // A player who paused meanwhile gets input and clock back from the resume, not from here.
        if (!_isPaused)
        {
            SetUserInputEnable(true);
            _updateTimeFlag = true;
        }

        // Success was held back during the wait for a revive, so an arena that is already empty
        // has to be tested again here.
        TryLevelSuccess();
    }

    /// <summary>
    /// Stops or restarts clock and touch together. The bindings pass a pause on while they stand in
    /// Started and ignore it otherwise.
    /// </summary>
    private void OnWorldPauseStateChange(bool paused)
    {
        _isPaused = paused;
        _updateTimeFlag = !paused;
        _inputController.SetTouchEnable(!paused);
        TQLevelAnlHandler.HandleWorldPauseStateChange(paused);
        DispatchLifeCycleEvent(paused ? LevelWorldLifeCycle.StateEvent.Paused : LevelWorldLifeCycle.StateEvent.Resumed);
    }

    private void OnTimeFreezeStateChange(bool frozen) => _freezeTimeFlag = frozen;

    /// <summary>
    /// An executing event blocks success, so a level whose last pair left meanwhile is tested again
    /// when the event ends.
    /// </summary>
    private void OnBonusEventEnd() => TryLevelSuccess();
}
