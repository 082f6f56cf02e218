using PileClear.Game.Economy.Wallet;
using PileClear.Game.Foundation.Records;

namespace PileClear.Game.Economy.Pass;

/// <summary>Winds up, once, a season of the older pass table, so that the current pass can start afresh.</summary>
public sealed class PassUpdatePatch
{
    private List<PassRewardData>? _oldRewardList;

    public static PassUpdatePatch Instance { get; } = new();

    /// <summary>
    /// The unclaimed rewards are credited in the save that ends the old season, so that they cannot be lost to a quit
    /// before the home tab shows them.
    /// </summary>
    public void TryUpdate()
    {
        var record = StoreRoot.Inst.Pass;
        if (record.Version >= PassData.CurrentVersion)
        {
            _oldRewardList = null;
            return;
        }

        UserWalletDataManager.Instance.Transact(() =>
        {
            record.Version = PassData.CurrentVersion;
            PassDataManagerBak.Create();
            PassDataManagerBak.Instance!.Init();
            _oldRewardList = PassDataManagerBak.Instance.ForceFinishPass();
            PassDataManagerBak.Destroy();
            if (_oldRewardList.Count > 0)
            {
                PassDataHandler.ClaimAll(_oldRewardList);
            }
        });
    }

    /// <summary>The rewards to show, once.</summary>
    public bool CheckoutOldReward(out List<PassRewardData>? rewards)
    {
        if (_oldRewardList is { Count: > 0 })
        {
            (rewards, _oldRewardList) = (_oldRewardList, null);
            return true;
        }

        rewards = null;
        return false;
    }
}
