/*
 * Handles the events of a level by passing them to Playing, which holds the running level, and
 * World, which holds the saved game state and the shown time. A win goes through
 * PrepareLevelSuccess to OnLevelSuccessReady, which settles it in GenerateLevelPassState,
 * announces it and starts the LevelPassPipeline. A time-up is a win in a bonus level and otherwise
 * opens the revive page; HandleLevelReviveCondition then credits time, or
 * HandleLevelFailedCondition closes the level. The Record methods are the way in for gifts, combos
 * and spawning.
 */
using PileClear.Content.Sounds;
using PileClear.Content.Tables.Kinds;
using PileClear.Game.Analytics.Conversion;
using PileClear.Game.Analytics.Levels;
using PileClear.Game.Analytics.Performance;
using PileClear.Game.Economy.Lives;
using PileClear.Game.Economy.Pass;
using PileClear.Game.Economy.PiggyBank;
using PileClear.Game.Economy.Wallet;
using PileClear.Game.Foundation.Bus;
using PileClear.Game.Foundation.Config;
using PileClear.Game.Foundation.Records;
using PileClear.Game.Foundation.Routines;
using PileClear.Game.Foundation.Sound;
using PileClear.Game.Foundation.Store;
using PileClear.Game.Level.BoosterChoice;
using PileClear.Game.Level.Pass;
using PileClear.Game.Level.Pick;
using PileClear.Game.Level.Rank;
using PileClear.Game.Level.Revive;
using PileClear.Game.Level.State;
using PileClear.Game.Main.Home;
using PileClear.Game.Services.Ads;
using PileClear.Game.World.Items;
using PileClear.Game.World.Levels;
using PileClear.Game.World.Zone;
using static PileClear.Game.World.Catalogue.GameWidgets;

namespace PileClear.Game.Level.Rules;

/// <summary>
/// What a start, a cleared pair, a passing second, a time-up, a revive, a win and a failure mean for the saved
/// level, the wallet, the pages and the reports. It keeps nothing itself.
/// </summary>
public static class LevelWorldHandler
{
    // With this many coins the revive is offered for coins only.
    private const int CoinsForCoinRevive = 100;
    private const float ReviveDelay = 0.3f;
    private const string LevelShowFrom = "level";

    // A revive that is paid for but not yet credited; a second one meanwhile would credit its time twice.
    private static bool _isReviving;

    private static LevelGamePlayingDataManager Playing => LevelGamePlayingDataManager.Instance;

    // A level that has ended, or is not on, ends no more: a second tap on give up would take a second life.
    private static bool IsLevelOn => Playing?.CurrentState is LevelWorldLifeCycle.State.Started
        or LevelWorldLifeCycle.State.WaitRevive;
    private static LevelWorldDataManager World => LevelWorldDataManager.Instance;

    public static LevelStartState LevelStart(LevelStartOptions options)
    {
        // Only an idle state prepares a new level; every other one is restored. The reports draw
        // the line elsewhere: only a state of playing counts as a resumed level.
        var saved = World.GetSavedGameState();
        var state = saved == GameLifeData.GameStateIdle
            ? Playing.PrepareNextGame(options)
            : Playing.RestoreSavedGame(options);
        TQLevelAnlHandler.HandleLevelBeginSuccessPart1(saved == GameLifeData.GameStatePlaying, state);
        if (saved != GameLifeData.GameStatePlaying)
        {
            AEOAnalyze.HandleGameLevelStart();
        }

        LevelView.ShowFrom = LevelShowFrom;
        return state;
    }

    public static void LevelEnd(LevelEndState state)
    {
        // An error ends the level as a win, with the same rewards.
        if (state is LevelEndState.Success or LevelEndState.ErrOccured)
        {
            HandleLevelSuccessCondition();
        }
        else
        {
            HandleLevelFailedCondition(state);
        }
    }

    /// <summary>
    /// Nothing is recorded here: the win is settled when LevelWorld calls back, and without a
    /// LevelWorld nothing happens.
    /// </summary>
    public static void HandleLevelSuccessCondition() => LevelWorld.Instance?.PrepareLevelSuccess(OnLevelSuccessReady);

    public static void HandleLevelRemainTimePassCondition(float passTime)
    {
        LevelStartPerfAnalyzer.Instance?.HandleTimePass(passTime);
        // Cut at zero: 0.3 seconds left and 0.5 passed give 0, not -0.2. The same value goes to
        // the display and to Playing, so the two agree.
        var remain = Math.Max(Playing.GetRemainTime() - passTime, 0);
        World.SetUIRemainTime(remain, true);
        Playing.UpdateLevelRemainTime(remain);
        if (remain <= 0)
        {
            HandleLevelTimeUpCondition();
        }
    }

    public static void HandleLevelTimeUpCondition()
    {
        if (Playing.LevelType == LevelType.Bonus)
        {
            HandleLevelSuccessCondition();
            return;
        }

        // The ad is offered only while the free revive is unused and the player has fewer than 100
        // coins. With 120 coins it is not offered, and the free revive is marked used, so a later
        // time-up offers coins only, even if they have been spent.
        var offer = LevelRevivePage.ReviveType.AdAndCoin;
        if (World.IsFreeReviveUsed())
        {
            offer = LevelRevivePage.ReviveType.Coin;
        }
        else if (UserWalletDataManager.Instance.GetCoinsCount() >= CoinsForCoinRevive)
        {
            offer = LevelRevivePage.ReviveType.Coin;
            World.MarkFreeReviveUsed();
        }

        UIManager.Instance.OpenPage(UIType.LevelRevive, offer);
        LevelWorld.Instance?.PauseAndWaitRevive();
    }

    /// <summary>After the revive was paid or watched for.</summary>
    public static void HandleLevelReviveCondition()
    {
        if (_isReviving || Playing?.CurrentState != LevelWorldLifeCycle.State.WaitRevive)
        {
            return;
        }

        _isReviving = true;
        SoundManager.Instance.PlaySound(SoundIndex.LevelRevive);
        GameBannerManager.Instance.TryToShow();
        LevelWorld.Instance?.PauseAndWaitRevive();
        CoroutineProxy.Instance.WaitForSeconds(ReviveDelay, () =>
        {
            // Lowered first, so that an exception in the steps below does not block later revives.
            // The time is credited before LevelRevive, as a level resumed at zero would run out on
            // the next tick.
            _isReviving = false;
            RecordLevelTimeReward(WorldDataDefine.LevelReviveGiftTime, false);
            Playing.RecordLevelRevived();
            LevelWorld.Instance?.LevelRevive();
        });
    }

    public static void HandleLevelFailedCondition(LevelEndState state)
    {
        if (!IsLevelOn)
        {
            return;
        }

        var level = Playing.CurLevel;
        // Reported before the state changes below, while score, time and role are still those of
        // the ended level. With 30 pairs and a score of 12, 18 pairs are reported as left.
        TQLevelAnlHandler.HandleLevelEnd(level, Playing.GetScore(), Playing.LevelPairCount - Playing.GetScore(),
            Playing.GetRemainTime(), Playing.LevelRole, state);
        switch (state)
        {
            case LevelEndState.Fail:
                Playing.SetLevelFail();
                World.RecordAlgorithmLevelFailed();
                break;
            case LevelEndState.Reset:
                Playing.SetLevelReset();
                World.RecordAlgorithmLevelFailed();
                break;
            default:
                Playing.SetLevelQuite();
                break;
        }

        World.ChangeGameStateFailed();
        // A reset and the other ends open no panel. The guide page is handed OpenFailPanel as its
        // callback, so the panel is not opened here beside it.
        if (state == LevelEndState.Fail)
        {
            if (BoosterItemSelectStateMgr.ShouldShowPropsUseGuildDialog(out var kind))
            {
                UIManager.Instance.OpenPage(UIType.LevelFailPropUseGuide, kind, (Action)OpenFailPanel);
            }
            else
            {
                OpenFailPanel();
            }
        }

        // One life for each kind of failure, a reset included; the IsLevelOn check above keeps a
        // second call from taking another.
        UserHpDataManager.Instance.TryConsumeHp(1);
        LevelWorld.Instance?.StopGame();

        void OpenFailPanel() => UIManager.Instance.OpenPage(UIType.LevelFailPanel, level);
    }

    /// <summary>The bookkeeping of a win, in the order that keeps it safe against a close in between.</summary>
    public static LevelPassState GenerateLevelPassState()
    {
        // Read before ChangeGameStateSuccess, so the steps below concern the level that was won.
        var level = Playing.CurLevel;

        // The won level's type and visitor go with the record, so they are read first.
        var (levelType, role) = (Playing.LevelType, Playing.LevelRole);
        PassDataHandler.GainKeysFromLevel(1);
        World.ChangeGameStateSuccess(level);
        Playing.RecordHistoryOnLevelSuccess(level);
        Playing.SetLevelSuccess(out var costTime, out var remainTime, out var comboStars, out var levelCoin);
        // From level 2 on, each started portion of the remaining time earns a star: 47 seconds at
        // 10 a star give 5. Level 1 earns none.
        var timeStars = level >= 2 ? (int)MathF.Ceiling(remainTime / OtherConfigHelper.GetTimeRewardStarCount()) : 0;
        CoinTempCounter.BonusLevelTempCoinAnim += levelCoin;
        if (levelCoin > 0)
        {
            UserWalletDataManager.Instance.AddCoinForLevelRes(levelCoin, false);
        }

        PiggyBankDataManager.Instance.AddCoinNumberOnLevelSuccess(level, out var showPiggy, out var piggyNum, out var added);
        // Saved once the wallet and the piggy bank have their coins, so one save covers both.
        StoreManager.Instance.Save();

        var catalogue = WorldManager.Instance.GameWidgets;
        var unlocked = catalogue.PassLevel();
        var hasProgress = catalogue.GetCurrentUnlockProgress(out var progress, out var progressBefore);
        // A configured time of zero gives a DValue of 1 below instead of a division by zero;
        // otherwise it is the share of that time used.
        var configured = LevelGamePlayingDataManager.GetFixedConfLevel(level).LevelTime;
        return new LevelPassState
        {
            LevelType = levelType,
            CostTime = costTime,
            DValue = configured == 0 ? 1 : costTime / configured,
            UnlockedObjects = unlocked,
            PassedLevel = level,
            ShowPiggy = showPiggy,
            ActualAddedPiggyCoinNum = added,
            PiggyNum = piggyNum,
            RemainTime = remainTime,
            ComboRewardStarCount = comboStars,
            TimeRewardStarCount = timeStars,
            HasUnlockProgress = hasProgress,
            UnlockProgress = [progressBefore, progress],
            MaxCombo = World.ComboDataManager.MaxCombo,
            RankInfo = LevelRankDataManager.Instance?.LoadedRankInfo is { } rank && rank.CurLevel == level ? rank : null,
            LevelRole = role,
            LevelCoin = levelCoin,
        };
    }

    public static void RecordItemCollect(MatchWidget item, CollectFromType from)
    {
        // The pair leaves the data and scores one whatever its source, but only a match from the
        // collector is reported.
        Playing.RemoveOnePairInDataById(item.MatchId);
        if (from == CollectFromType.CollectorView)
        {
            TQLevelAnlHandler.HandleWidgetMatch(item);
        }

        Playing.AddScore(1);
    }

    /// <summary>One match more on the combo counter; gives the stars that it earns, already recorded.</summary>
    public static int RecordLevelComboAdded()
    {
        var stars = World.AddComboCount();
        RecordStarReward(stars);
        return stars;
    }

    public static void RecordStarReward(int count) => Playing.AddStar(count);

    public static void RecordLevelCoinReward(int coins) => Playing.AddLevelCoin(coins);

    public static void RecordLevelTimeTick(float dt) => Playing.RecordLevelRealTimeTick(dt);

    public static void RecordSpawnedComplete(LevelNewPickAlgorithm.PickResult result)
    {
        Playing.RecordSpawnResult(result);
        // Set last, so that the state does not claim a started level whose spawn result is
        // missing.
        World.ChangeGameStateStart();
    }

    /// <summary>
    /// Adds kinds to a level already on, so the game state is left alone.
    /// </summary>
    public static void RecordExtraSpawnedComplete(IEnumerable<ObjInfo> kinds) => Playing.RecordExtraItemsSpawnResult(kinds);

    public static void RecordSideStoryPairSpawned(int id) => Playing.RecordExtraPairSpawned(id);

    public static void RecordLevelTimeReward(float seconds, bool notify)
    {
        // Both sides must get the same seconds: the next tick writes the display anew from
        // Playing's time.
        Playing.AddLevelRemainTime(seconds);
        World.AddUIRemainTime(seconds, notify);
    }

    private static void OnLevelSuccessReady()
    {
        var level = Playing.CurLevel;
        AEOAnalyze.HandleGameLevelPass(level);
        // Reported first, as GenerateLevelPassState ends the level in Playing; a win is reported
        // with 0 pairs left.
        TQLevelAnlHandler.HandleLevelEnd(
            level, Playing.GetScore(), 0, Playing.GetRemainTime(), Playing.LevelRole, LevelEndState.Success);
        var state = GenerateLevelPassState();
        // Listeners get the message after the win is booked and before the world stops.
        Messager.Dispatch(MessageCmd.OnLevelSuccess, state);
        LevelWorld.Instance?.StopGame();
        var pipeline = new LevelPassPipeline();
        pipeline.BuildProgram(LevelWorld.Instance!, state);
        pipeline.Start(null);
    }
}
