using System.Collections;
using PileClear.Content.Sounds;
using PileClear.Content.Tables.Kinds;
using PileClear.Game.Analytics.Events;
using PileClear.Game.Analytics.SceneTags;
using PileClear.Game.Economy.Lives;
using PileClear.Game.Economy.Wallet;
using PileClear.Game.Foundation.Bus;
using PileClear.Game.Foundation.Sound;
using PileClear.Game.Pk.Ai;
using PileClear.Game.Pk.Daily;
using PileClear.Game.Services.Ads;
using PileClear.Game.World.Boosters;
using PileClear.Game.World.Items;
using PileClear.Game.World.Zone;

namespace PileClear.Game.Pk.World;

/// <summary>
/// The versus match on the level's arena: the player clears the heap while the computer opponent clears as many pairs
/// on its own pace. The first side done ends the match, and stars alone decide it.
/// </summary>
public sealed class PkWorld : WorldComponents
{
    private const float BannerDelay = 1;
    private const float LongestStarWait = 3;
    private const float ShortestStarWait = 0.01f;

    private FreezeManager _freezeManager = null!;
    private PkWorldDataManager _pkWorldDataManager = null!;
    private bool _updateTimeFlag;
    private Routine? _spawnTask;
    private PkAI? _ai;
    private bool _isFroze;
    private bool _isCompleted;

    public static PkWorld? Instance { get; private set; }

    /// <summary>Whether the match clock runs.</summary>
    public bool IsTimeRunning => _updateTimeFlag;

    public bool IsFrozen => _isFroze;

    public PkAI? Ai => _ai;

    public override void Init()
    {
        base.Init();
        Instance = this;
        _pkWorldDataManager = PkWorldDataManager.Instance;
        ShowWorld(false);
        Messager.Add(MessageCmd.OnAiCompleted, OnAiCompleted);
        Messager.Add(MessageCmd.OnPkAiUseFreeze, OnPkAiUseFreeze);
        Messager.Add<bool>(MessageCmd.OnTimeFreezeStateChange, OnTimeFreezeStateChange);
        _freezeManager = Owner.GetOrAdd<FreezeManager>();
    }

    public override void Release()
    {
        base.Release();
        StopGame();
        SetWorldPanelUIVisible(false);
        Messager.Remove(MessageCmd.OnAiCompleted, OnAiCompleted);
        Messager.Remove(MessageCmd.OnPkAiUseFreeze, OnPkAiUseFreeze);
        Messager.Remove<bool>(MessageCmd.OnTimeFreezeStateChange, OnTimeFreezeStateChange);
        if (Instance == this)
        {
            Instance = null;
        }
    }

    public void StartGame(PkStartOptions options)
    {
        var state = _pkWorldDataManager.PrepareGame(options.PairCount, options.AiData, options.PkLevel);
        PkFunctionDataManager.Instance.RecordPkStart();
        SetWorldPanelUIVisible(true);
        ResetGame();
        Messager.Dispatch(MessageCmd.OnTimeFreezeStateChange, false);
        _ai = Owner.GetOrAdd<PkAI>();
        _ai.Init();
        _spawn.SetEnterAnimRunningFlag(false);
        _spawnTask = StartRoutine(_spawn.Spawning(state, _ => _spawnTask = null));
        (_updateTimeFlag, _isFroze, _isCompleted) = (true, false, false);
        _ai.StartWork(options.AiData);
        Messager.Dispatch(MessageCmd.OnPkWorldStart, state);
        SetUserInputEnable(true);
        PvpGameStart.PvpNum(PkFunctionDataManager.Instance.GetDailyStartCount(), LifeStatus(), options.PairCount,
            (int)(options.AiData.Ta * 1000), (int)(options.AiData.Tb * 1000));
        After(BannerDelay, static () => GameBannerManager.Instance?.TryToShow());
        PkWorldTimeAnalyzeHelper.SetGameStart();
    }

    /// <summary>Leaves a match early: nothing is recorded beyond its start.</summary>
    public void Quit()
    {
        var data = _ai?.GetAiData();
        _ai?.StopWork();
        if (data is not null && !_isCompleted)
        {
            _isCompleted = true;
            AnalyzeEndGame(true, new PkCompleteState(_pkWorldDataManager.PkLevel, 0, 0, 0, 0, false, data, 0));
        }

        StopGame();
        SetWorldPanelUIVisible(false);
    }

    /// <summary>The opponent stops where it stands; the match is being left.</summary>
    public void StopOpponent() => _ai?.StopWork();

    /// <summary>Input back after a question was answered, unless the match is over or the player is frozen.</summary>
    public void ResumeInput()
    {
        if (_updateTimeFlag && !_isFroze)
        {
            SetUserInputEnable(true);
        }
    }

    public void StopGame()
    {
        SetUserInputEnable(false);
        _updateTimeFlag = false;
        _freezeManager?.OnGameEnd(false);
        _spawnTask?.Stop();
        _spawnTask = null;
        _spawn.DestroyAll();
        if (_ai is not null)
        {
            _ai.StopWork();
            _ai.Remove();
            _ai = null;
        }

        Messager.Dispatch(MessageCmd.OnPkWorldFinish);
    }

    public void PerformHint()
    {
        if (_hintManager.PerformHint(false))
        {
            _pkWorldDataManager.RecordPlayerHint();
        }
    }

    /// <summary>The player's freeze of the opponent, once a match.</summary>
    public void PerformFreezeAi()
    {
        if (!CanUseFreeze() || !UserWalletDataManager.Instance.ConsumeGameItem(PropsType.Freeze, 1, true))
        {
            return;
        }

        SoundManager.Instance.PlaySound(SoundIndex.LevelTimeFreeze, 0, PitchLevel.Level5);
        _ai!.FreezeAi();
        _pkWorldDataManager.RecordPlayerFreeze();
    }

    public bool CanUseFreeze() => _ai is not null && _ai.IsWorking() && !_ai.IsFrozen() && _ai.FrozeCount == 0;

    /// <summary>
    /// Ends the match once: a pair already in flight when the opponent finished may still land and empty the heap.
    /// </summary>
    public void PkComplete(bool isMeComplete)
    {
        if (_isCompleted || _ai?.GetAiData() is not { } data)
        {
            return;
        }

        _isCompleted = true;
        _ai.StopWork();
        _updateTimeFlag = false;
        SetUserInputEnable(false);
        var match = _pkWorldDataManager;
        var state = new PkCompleteState(match.PkLevel, match.StarCount, match.Score, match.AiStarCount, match.AiScore,
            isMeComplete, data, match.TotalPlexaTime);
        AnalyzeEndGame(false, state);
        PkFunctionHandle.OnRecordPkComplete(state);
        Messager.Dispatch(MessageCmd.OnPkComplete, state);
        GameBannerManager.Instance?.Hide();
        StartRoutine(WaitFlyStarEnd(() => UIManager.Instance.OpenPage(UIType.PkResult, state)));
    }

    public void SetWorldPanelUIVisible(bool visible)
    {
        var shown = UIManager.Instance.IsOpen(UIType.WorldPkPanel);
        if (visible && !shown)
        {
            UIManager.Instance.OpenPage(UIType.WorldPkPanel);
        }
        else if (!visible && shown)
        {
            UIManager.Instance.ClosePage(UIType.WorldPkPanel);
        }

        ShowWorld(visible);
    }

    public override void OnCollectWidgetByCollectorView(List<MatchWidget> pair)
    {
        if (_spawn.GetLivingObjectCount() == 0 && !_spawn.IsSpawning)
        {
            PkComplete(true);
        }
    }

    public override int AddCombo() => _pkWorldDataManager.AddCombo();

    public override bool ShouldPropsBlockInteract() => !_updateTimeFlag || _isFroze;

    protected override void OnFrame()
    {
        if (!_updateTimeFlag)
        {
            return;
        }

        _pkWorldDataManager.TickTime(Time.DeltaTime);
        if (_isFroze)
        {
            _freezeManager.OnGameUpdate();
        }
    }

    private static string LifeStatus()
    {
        var hp = UserHpDataManager.Instance;
        return hp.IsInfinite(false) || hp.GetHp(false) >= UserHpDataManager.HpMax
            ? PvpGameStart.LifeStatusFull
            : hp.GetHp(false).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    private void ResetGame()
    {
        StopGame();
        _collectorView.Clear();
        UIManager.Instance.ClosePage(UIType.MainUI);
        _inputController.SetTouchEnable(true);
    }

    /// <summary>The result waits for the player's stars still on their way to the score bar, three seconds at most.</summary>
    private IEnumerator WaitFlyStarEnd(Action then)
    {
        var match = _pkWorldDataManager;
        if (match.InFlyingStarCount >= 1)
        {
            var wait = MathF.Min(match.LastFlyStarTimeEndTime - Time.Now, LongestStarWait);
            if (wait > ShortestStarWait)
            {
                yield return Wait.Seconds(wait);
            }
        }

        then();
    }

    private void AnalyzeEndGame(bool isQuit, PkCompleteState state)
    {
        var match = _pkWorldDataManager;
        var result = isQuit ? "quit" : state.GetPkResultString();
        var won = !isQuit && state.GetPkResultType() == PkResultType.Win;
        var left = match.TotalCount - (won ? match.AiScore : match.Score);
        var ms = static (float seconds) => (int)(seconds * 1000);
        PvpGameEnd.ShowFrom(result, PkFunctionDataManager.Instance.GetDailyStartCount(), left, match.TotalCount,
            new PvpGameEnd.Side(ms(state.AiData.Ta), match.StarCount, match.PlayerFreezeCount, match.PlayerHintCount),
            new PvpGameEnd.Side(ms(state.AiData.Tb), match.AiStarCount, match.AiFreezeCount));
    }

    /// <summary>
    /// The arena's parts. The level world hides the zone's root, so a match shows it too; the spawn space is only ever
    /// switched on here, as the level world never switches it back.
    /// </summary>
    private void ShowWorld(bool visible)
    {
        _spawn.Owner.SetActive(visible);
        if (visible)
        {
            _spawnSpace.Owner.SetActive(true);
        }

        _gameEdge.bg.Owner.SetActive(visible);
        _collectorView.Owner.SetActive(visible);
        DevAnalyze.HandleWorldVisible(visible);
    }

    private void OnAiCompleted() => PkComplete(false);

    private void OnPkAiUseFreeze() => _freezeManager.PerformFreeze(true);

    private void OnTimeFreezeStateChange(bool frozen)
    {
        if (frozen)
        {
            _isFroze = true;
            SetUserInputEnable(false);
            _pkWorldDataManager.RecordAiFreeze();
            return;
        }

        _isFroze = false;
        if (_updateTimeFlag)
        {
            SetUserInputEnable(true);
        }
    }
}
