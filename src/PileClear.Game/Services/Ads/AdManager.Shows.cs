/*
 * Runs the interstitial and rewarded shows. Each request notes its origin, id and position in
 * fields and asks the SDK whether the placement is ready; then it either answers the caller at
 * once or attaches the shared listener and shows. The listener's events lead back here, where the
 * waiting callback is answered, the listener detached and the scene tag taken back. InitInter and
 * InitReward have to run first, since they build the listeners that carry those answers.
 */
using PileClear.Game.Analytics.Conversion;
using PileClear.Game.Analytics.Events;
using PileClear.Game.Analytics.SceneTags;
using PileClear.Game.Foundation.AbTest;
using PileClear.Game.Foundation.Bus;
using PileClear.Game.Foundation.Records;
using PileClear.Game.Services.Ads.Sdk;

namespace PileClear.Game.Services.Ads;

// The full-screen shows. At most one caller of each kind waits: a new request replaces the one before.
public sealed partial class AdManager
{
    /// <summary>
    /// Starts 300 seconds back so that the first interstitial need not wait long: when the clock
    /// reads 10, 10 - (-300) = 310 seconds count as passed.
    /// </summary>
    private float lastInterAdTime = -300;
    /// <summary>
    /// Set only once an interstitial is ready, so a refused request leaves it alone; emptied at the
    /// close.
    /// </summary>
    private Action<bool>? onInterClose;
    private AdFrom interFrom;
    private AdListener? interAdListener;
    private string interShowId = "";
    private string interPosition = "";

    private Action<AdShowType>? magicRewardCallback;
    private AdFrom rewardFrom;
    private string rewardShowId = "";
    private string rewardPosition = "";
    private AdRewardListener? adRewardListener;

    public void SetInterAdTime() => lastInterAdTime = Time.UnscaledNow;

    /// <summary>In whole seconds.</summary>
    public int InterstitialIntervalTime() => AbManager.GetData().inter_interval;

    /// <summary>
    /// The interval must be exceeded, not just reached: with an interval of 60, a wait of 60
    /// seconds is refused and 60.5 passes.
    /// </summary>
    public bool GetIsInterAdTimeAllowed() => Time.UnscaledNow - lastInterAdTime > InterstitialIntervalTime();

    public bool IsInterAdTimeAllowed() => GetIsInterAdTimeAllowed();

    public void IsRewardValid(Action<bool> callback, AdFrom from) =>
        VorlixAd.Get().IsValid(Reward, IntFromToStrPosition(from), callback);

    public void IsRewardReady(Action<bool> callback, string showId, AdFrom from) =>
        VorlixAd.Get().IsReady(Reward, IntFromToStrPosition(from), showId, callback);

    public void SendRewardTryToShow(AdFrom from) => AdVideo.TryToShow(IntFromToStrPosition(from));

    /// <summary>
    /// Answers false when nothing is ready and true after the close. The interval is not tested
    /// here; GameInterManager does that before it calls. A null showId gets a new id, but the
    /// action must not be null, as the refusal calls it directly.
    /// </summary>
    public void ShowInterAd(string? showId, AdFrom from, Action<bool> action, bool fireTryToShow)
    {
        Log.Info($"{Tag} Try To Show Inter {Inter}");
        interShowId = showId ?? VorlixAd.Get().CreateAdShowId();
        (interFrom, interPosition) = (from, IntFromToStrPosition(from));
        if (fireTryToShow)
        {
            AdInter.TryToShow(interPosition);
        }

        DevAnalyze.SetProSceneTag(SceneTag.InterAsked);
        VorlixAd.Get().IsReady(Inter, interPosition, interShowId, ready =>
        {
            if (!ready)
            {
                Log.Info($"{Tag} Inter Not Valid {Inter}");
                DevAnalyze.BackToLastSceneTag();
                action(false);
                return;
            }

            StoreRoot.Inst.Common.InterShowCount++;
            onInterClose = action;
            AnlAdInter.ShowFrom(interFrom);
            AEOAnalyze.HandleInterShow();
            DevAnalyze.HandleInterTryToShow();
            DevAnalyze.SetAdSceneTag(SceneTag.InterBeforeShow);
            Messager.Dispatch(MessageCmd.OnBeforeInterOrVideoShow);
            // Attached before Show so that the show's own events are heard; OnMainInterClose
            // detaches it.
            VorlixAd.Get().SetADListener(Inter, interAdListener);
            // Stamped here and again at the close, so the interval ends up counted from the close:
            // shown at 100 and closed at 130, an interval of 60 lets the next one through after
            // 190.
            lastInterAdTime = Time.UnscaledNow;
            VorlixAd.Get().Show(Inter, interPosition, interShowId);
        });
    }

    public void ShowRewardAd(Action<AdShowType>? action, string? showId, AdFrom from, bool sendTryToShow)
    {
        Log.Info($"{Tag} Try To Show Reward {Reward}");
        if (sendTryToShow)
        {
            AdVideo.TryToShow(IntFromToStrPosition(from));
        }

        DevAnalyze.SetProSceneTag(SceneTag.VideoAsked);
        (rewardFrom, rewardPosition) = (from, IntFromToStrPosition(from));
        rewardShowId = showId ?? VorlixAd.Get().CreateAdShowId();
        VorlixAd.Get().IsReady(Reward, rewardPosition, rewardShowId, ready =>
        {
            // Stored before the ready test because both branches answer through AnswerReward:
            // NoShow at once, or the listener's outcome later.
            magicRewardCallback = action;
            if (!ready)
            {
                Log.Info($"{Tag} Reward Not Valid {Reward}");
                AnswerReward(AdShowType.NoShow);
                DevAnalyze.BackToLastSceneTag();
                return;
            }

            AnlAdReward.OnShowing(rewardFrom);
            DevAnalyze.SetAdSceneTag(SceneTag.VideoBeforeShow);
            Messager.Dispatch(MessageCmd.OnBeforeInterOrVideoShow);
            VorlixAd.Get().SetADListener(Reward, adRewardListener);
            DevAnalyze.HandleRewardTryToShow();
            VorlixAd.Get().Show(Reward, rewardPosition, rewardShowId);
        });
    }

    private void InitInter()
    {
        Log.Info($"{Tag} Init Inter {Inter}");
        interAdListener = new AdListener(OnMainInterShow, OnMainInterClose);
    }

    private void InitReward()
    {
        Log.Info($"{Tag} Init Reward {Reward}");
        adRewardListener = new AdRewardListener(Reward, OnRewardShow, OnRewardSuccess, OnRewardFail);
    }

    private void OnMainInterShow(string network)
    {
        DevAnalyze.SetAdSceneTag(SceneTag.InterShown);
        Log.Info($"{Tag} Inter Show {Inter}");
        DevAnalyzeHooks.InterShown(network);
        // InitBanner reads this mark to decide whether it still needs a banner listener.
        StoreRoot.Inst.Common.HasAdShowed = true;
    }

    private void OnMainInterClose()
    {
        DevAnalyze.SetAdSceneTag(SceneTag.InterClosed);
        Log.Info($"{Tag} Inter Close {Inter}");
        DevAnalyzeHooks.InterClosed();
        lastInterAdTime = Time.UnscaledNow;
        // Emptied before the call, so that whatever the callback stores here is not wiped
        // afterwards.
        var action = onInterClose;
        onInterClose = null;
        action?.Invoke(true);
        DevAnalyze.SetAdSceneTag(SceneTag.InterAfterShow);
        VorlixAd.Get().SetADListener(Inter, null);
        DevAnalyze.BackToLastSceneTag();
    }

    private void OnRewardShow(string network) => DevAnalyze.SetAdSceneTag(SceneTag.VideoShown);

    private void OnRewardSuccess(string network) => EndReward(AdShowType.ShowSuccess);

    private void OnRewardFail(string network) => EndReward(AdShowType.ShowFail);

    /// <summary>
    /// Both outcomes of a shown video end here, with the caller answered before the listener is
    /// detached. A refused request does not pass through; ShowRewardAd takes its scene tag back
    /// itself.
    /// </summary>
    private void EndReward(AdShowType outcome)
    {
        AnswerReward(outcome);
        DevAnalyze.SetAdSceneTag(SceneTag.VideoAfterShow);
        VorlixAd.Get().SetADListener(Reward, null);
        DevAnalyze.BackToLastSceneTag();
    }

    /// <summary>
    /// Empties the field before calling, so one request is answered once: a second outcome without
    /// a new request finds null and calls nothing.
    /// </summary>
    private void AnswerReward(AdShowType outcome)
    {
        var action = magicRewardCallback;
        magicRewardCallback = null;
        action?.Invoke(outcome);
    }
}
