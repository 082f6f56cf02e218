namespace PileClear.Game.Services.Ads;

/// <summary>What a page that offers a rewarded video hears of it.</summary>
// STUB
public interface IRewardLoadReceiver
{
    void SetUIAdLoadingState(bool loading);

    void OnRewardSuccess();

    void OnRewardFail();
}

// STUB
public sealed class RewardLoadUIController
{
    private IRewardLoadReceiver? _receiver;

    public void Prepare(SceneObject host, IRewardLoadReceiver receiver, Transform loadingParent, int sortingOrder) =>
        _receiver = receiver;

    public void TryToShow(string? showId, AdFrom from) => _receiver?.OnRewardFail();

    public void Clear() => _receiver = null;
}
