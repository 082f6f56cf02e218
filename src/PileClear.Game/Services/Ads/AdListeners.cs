using PileClear.Game.Services.Ads.Sdk;

namespace PileClear.Game.Services.Ads;

/// <summary>Hears a banner's or an interstitial's show and close.</summary>
public sealed class AdListener(Action<string>? onShow = null, Action? onClose = null, Action? onError = null)
    : IADListener
{
    public override void OnADShow(string platform) => onShow?.Invoke(platform);

    public override void OnADClose(string platform) => onClose?.Invoke();

    public override void OnError(string platform, AdError error) => onError?.Invoke();
}

/// <summary>
/// Follows one rewarded video. A completion while the video shows waits for its close; one that comes while nothing
/// shows counts at once.
/// </summary>
public sealed class AdRewardListener(
    string placement, Action<string> onShowAction, Action<string> rewardSuccessAction, Action<string> failRewardAction)
    : IADListener
{
    /// <summary>The placement that this listener follows.</summary>
    public string Placement { get; } = placement;
    public bool isRewardFlag { get; private set; }
    public bool isShowing { get; private set; }

    public override void OnADShow(string platform)
    {
        DevAnalyzeHooks.RewardShown(platform);
        isRewardFlag = false;
        isShowing = true;
        onShowAction(platform);
    }

    public override void OnRewardedVideoCompleted(string platform)
    {
        // The placement stays in the event's "placementId"; the network has a key of its own.
        DevAnalyzeHooks.RewardCompleted(platform, Placement);
        isRewardFlag = true;
        if (!isShowing)
        {
            rewardSuccessAction(platform);
        }
    }

    public override void OnADClose(string platform)
    {
        DevAnalyzeHooks.RewardClosed();
        isShowing = false;
        if (isRewardFlag)
        {
            isRewardFlag = false;
            rewardSuccessAction(platform);
        }
        else
        {
            failRewardAction(platform);
        }
    }

    public override void OnError(string platform, AdError error)
    {
    }
}

/// <summary>Runs each of its actions at most once.</summary>
public sealed class AdInitListener(Action? onSuccess, Action<AdError>? onError) : IInitListener
{
    private Action? _onSuccess = onSuccess;
    private Action<AdError>? _onError = onError;

    public void OnSuccess()
    {
        var action = _onSuccess;
        _onSuccess = null;
        action?.Invoke();
    }

    public void OnError(AdError error)
    {
        var action = _onError;
        _onError = null;
        action?.Invoke(error);
    }
}
