using PileClear.Game.Foundation.Toasts;
using PileClear.Game.UI.Effects;

namespace PileClear.Game.Services.Ads.Rewards;

/// <summary>
/// The ad work behind a page's watch-a-video button. A tap shows the video at once when one is ready; otherwise the
/// button shows that it is loading while the timer waits for one, and gives up with a toast.
/// </summary>
public sealed class RewardLoadUIController
{
    private RewardLoadTimer? rewardLoadTimer;
    private IRewardLoadUI? ui;
    private AdFrom showFrom;
    private string? showId;
    private EffectInfo? effect;
    private IDisposable? showRewardTask;
    private bool videoOnScreen;

    /// <summary>What the page does for the controller, in this order.</summary>
    public interface IRewardLoadUI
    {
        void SetUIAdLoadingState(bool loading);

        void OnRewardSuccess();

        void OnRewardFail();
    }

    /// <summary>Where the loading effect is placed; without one the button only shows its loading state.</summary>
    public Transform? LoadingProgressParent { get; set; }

    public float LoadingProgressScale { get; set; } = 1;
    public int LoadingProgressSort { get; set; } = 3001;

    public void Prepare(SceneObject go, IRewardLoadUI page)
    {
        ui = page;
        rewardLoadTimer = go.GetOrAdd<RewardLoadTimer>();
        ui.SetUIAdLoadingState(false);
        (LoadingProgressScale, LoadingProgressSort) = (1, 3001);
    }

    public void TryToShow(string? adShowId, AdFrom from)
    {
        AdManager.Instance.SendRewardTryToShow(from);
        (showFrom, showId) = (from, adShowId);
        AdManager.Instance.IsRewardValid(ready =>
        {
            if (ready)
            {
                Show();
            }
            else
            {
                Load();
            }
        }, from);
    }

    /// <summary>When the page closes: a pending outcome is dropped and the timer goes.</summary>
    public void Clear() => Clear(heir: null);

    /// <summary>
    /// As <see cref="Clear"/>, except that a video already on screen still reports its outcome, to
    /// <paramref name="heir"/>: for a button that can be taken away while its video plays, whose reward must not be lost.
    /// A video still being waited for is given up without a word.
    /// </summary>
    public void Clear(IRewardLoadUI? heir)
    {
        ui = videoOnScreen ? heir : null;
        if (rewardLoadTimer is not null)
        {
            rewardLoadTimer.StopLoad();
            rewardLoadTimer.Remove();
            rewardLoadTimer = null;
        }

        LoadingProgressParent = null;
        ReturnEffect();
        if (ui is null)
        {
            showRewardTask?.Dispose();
            (showRewardTask, videoOnScreen) = (null, false);
        }
    }

    private void Load()
    {
        if (ui is null || rewardLoadTimer is null)
        {
            return;
        }

        ui.SetUIAdLoadingState(true);
        if (LoadingProgressParent is { } parent && effect is null)
        {
            effect = new EffectInfo(EffectType.Loading)
            {
                IsKeep = true,
                Parent = parent,
                OriginPos = parent.Position,
                SoringOrder = LoadingProgressSort,
                EffectInitCallBack = shown => shown.Transform.LocalScale = new Vector3(LoadingProgressScale),
            };
            EffectManager.Instance.ShowEffect(effect);
        }

        rewardLoadTimer.LoadAd(showFrom, Show, GiveUp);
    }

    private void Show()
    {
        ReturnEffect();
        ui?.SetUIAdLoadingState(false);
        showRewardTask?.Dispose();
        videoOnScreen = true;
        showRewardTask = GameRewardManager.Instance.SafeTryToShow(outcome =>
        {
            videoOnScreen = false;
            if (outcome == AdShowType.ShowSuccess)
            {
                ui?.OnRewardSuccess();
            }
            else
            {
                ui?.OnRewardFail();
            }
        }, showId, showFrom, sendTryToShow: false);
    }

    private void GiveUp()
    {
        if (ui is null)
        {
            return;
        }

        AdManager.Instance.IsRewardReady(_ => { }, showId ?? "", showFrom);
        ui.SetUIAdLoadingState(false);
        ReturnEffect();
        ToastUtil.ToastAdFail();
    }

    private void ReturnEffect()
    {
        if (effect is not null)
        {
            EffectManager.Instance.PushEffect(effect);
            effect = null;
        }
    }
}
