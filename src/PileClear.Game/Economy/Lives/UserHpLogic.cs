using PileClear.Game.Foundation.Records;

namespace PileClear.Game.Economy.Lives;

/// <summary>The life gate, which every start, retry and restart of a level passes.</summary>
public static class UserHpLogic
{
    private const int FreeLevels = 3;

    /// <summary>Whether the player is still in the first levels, which cost no life.</summary>
    public static bool CheckNotConsumeLevel() => StoreRoot.Inst.GameLife.LastFinishedLevel < FreeLevels;

    /// <summary>
    /// Goes on when more than <paramref name="checkCount"/> lives are held; otherwise offers lives, and asks again
    /// once some were added.
    /// </summary>
    public static void CheckHpBeforeAction(
        int checkCount, Action? success, Action? fail, Action? onWillShowRecoverDialog, bool playHpAnim, string from)
    {
        if (CheckNotConsumeLevel() || UserHpDataManager.Instance.GetHp(false) > checkCount)
        {
            success?.Invoke();
            return;
        }

        onWillShowRecoverDialog?.Invoke();
        LifeRecoverPageManager.OpenLifeDialog(Again, fail, playHpAnim, from);

        void Again()
        {
            UserHpDataManager.Instance.Reload();
            CheckHpBeforeAction(checkCount, success, fail, onWillShowRecoverDialog, playHpAnim, from);
        }
    }
}
