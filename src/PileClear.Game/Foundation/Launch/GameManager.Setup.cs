/*
 * Carries the launch from the loaded saved record to a playable main page. Setup is a coroutine
 * whose yields spread the work over frames while the physics warms up in a background job. The
 * data owners come first, then advertisements, views and pools, then the world, and only after
 * that the main page. FinishSetup closes the sequence by setting HasInit, which lets the pause and
 * quit handlers work, and by starting the ticks.
 */
using System.Collections;
using PileClear.Engine.Physics;
using PileClear.Game.Analytics.Conversion;
using PileClear.Game.Analytics.Events;
using PileClear.Game.Analytics.Front;
using PileClear.Game.Analytics.Levels;
using PileClear.Game.Analytics.Performance;
using PileClear.Game.Economy.LevelOffer;
using PileClear.Game.Economy.Pass;
using PileClear.Game.Economy.SpecialOffer;
using PileClear.Game.Foundation.Bus;
using PileClear.Game.Foundation.Days;
using PileClear.Game.Foundation.Pools;
using PileClear.Game.Foundation.Records;
using PileClear.Game.Foundation.Routines;
using PileClear.Game.Foundation.Sound;
using PileClear.Game.Foundation.Store;
using PileClear.Game.Foundation.Vibration;
using PileClear.Game.Main.Page;
using PileClear.Game.Main.Rateus;
using PileClear.Game.Online.Client;
using PileClear.Game.Online.Teams;
using PileClear.Game.Pk.Daily;
using PileClear.Game.Services.Ads;
using PileClear.Game.UI.Pages;
using PileClear.Game.World.Guides;
using PileClear.Game.World.Zone;

namespace PileClear.Game.Foundation.Launch;

public sealed partial class GameManager
{
    /// <summary>Creates the game's features, one step a frame, and opens the main page.</summary>
    public IEnumerator Setup()
    {
        // Beside the launch, so that the first pour of a big level does not pay for readying the physics.
        var physics = new Job<bool>(static () =>
        {
            PhysicsWorld.WarmUp();
            return true;
        });
        DataManager.Create();
        yield return null;

        AEOAnalyze.TryToInitLTVAnalyze();
        // Checks the day at once, so OnCrossDay can be dispatched right here, when the data owners
        // exist but the steps below have not run.
        EnvDataManager.Instance.InitCrossDay();
        yield return null;

        PkFunctionDataManager.Instance.Init();
        GameBannerManager.Setup();
        GameInterManager.Setup();
        GameRewardManager.Setup();
        yield return null;

        ViewManager.Create(Owner);
        yield return null;

        GameObjectPool.Setup();
        // The job may outlast the steps above, so the routine waits here, letting frames pass,
        // before it reads the job's error or builds the world.
        yield return Wait.Until(() => physics.IsDone);
        if (physics.Error is { } error)
        {
            // A failed warm-up is only logged, and the launch goes on.
            Log.Exception(error);
        }

        // Once the physics is ready, so that the two do not compete for cores and its warm-up compiles the solver's
        // code with the types that it reads already set up.
        if (Stage.Current.Options.CompiledAhead is { Count: > 0 } code)
        {
            Stage.Current.Own(Precompiler.Start(code));
        }

        // Yielding the world's own routine holds the launch until it ends; the upgrade step below
        // looks up widget ids in this world.
        yield return WorldManager.Instance.Init();

        // Switched off before the main page opens, though its GameWidgets are still read below.
        WorldManager.Instance.SetActive(false);
        SpecialOfferDataManager.Instance.Setup();
        SLevelOfferHandler.HandleStartup();
        InGamePlayingDataUpgradeLogic.DoUpgradeIfNeed(names => WorldManager.Instance.GameWidgets.GetIdsByNames(names));
        yield return null;

        MatchApiManager.Create(Owner);
        yield return null;

        MatchUserIdAnalyzeSender.SetupOnEnter();
        PassUpdatePatch.Instance.TryUpdate();
        DevilLevelTimePatch.FixTimeIfNeed();
        LevelStartPerfAnalyzer.Setup(Owner);
        UIManager.Instance.OpenPage(UIType.MainUI, MainPage.StartFromLaunch);
        yield return null;

        AnlUStatus.OnGameSetup();
        SoundManager.Instance.SetMute(false);
        SoundManager.Instance.LoadConfig();
        VibrateManager.Instance.LoadConfig();
        RateusManager.Create();
        yield return null;

        // Passes the level after the last finished one: with 12 finished, 13 is sent.
        TeamDataManager.Instance.SyncLevel(StoreRoot.Inst.GameLife.LastFinishedLevel + 1);
        yield return CycleUtils.WFSDot1x;

        FinishSetup();
    }

    /// <summary>
    /// Runs once, as the last step of Setup, because the tick and the pause handling use owners
    /// created there.
    /// </summary>
    private void FinishSetup()
    {
        // From here on, pausing and quitting save the record; before this both return without
        // doing anything.
        HasInit = true;
        TQOnlineAnlHandler.HandleGameSetup();
        Repeat(delay: 0.1f, period: 1, OnSecondTick);
        // The handler saves before an advertisement shows, and the pause that follows within 0.9
        // seconds then skips its own save.
        Messager.Add(MessageCmd.OnBeforeInterOrVideoShow, OnBeforeInterOrVideoShowed);
        CoroutineProxy.Instance.WaitForSeconds(1, PassDataHandler.RequestTimeUpdate);
        GuideManager.Instance.SetApplyClick();
    }
}
