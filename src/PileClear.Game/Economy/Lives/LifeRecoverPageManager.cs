/*
 * Sorts the player by three facts, whether lives are full, whether there is a team and how many
 * received lives wait, and opens the dialog that fits. FreeLivesPage gets the resulting state as
 * its first argument, and both it and LivesView fill their rows from GetFreeList.
 */
using PileClear.Game.Main.Page;
using PileClear.Game.Online.Lives;
using PileClear.Game.Online.Teams;

namespace PileClear.Game.Economy.Lives;

/// <summary>Chooses between the two lives dialogs, and holds the rules that they share.</summary>
public static class LifeRecoverPageManager
{
    /// <summary>
    /// With full lives there is nothing to recover, so the free-lives dialog opens without the
    /// caller's callbacks and with flying hearts whatever was asked.
    /// </summary>
    public static void OpenLifeDialog(Action? success, Action? fail, bool playHpAnim, string from)
    {
        if (IsHpFull())
        {
            OnFreeLivesBtnClick(null, null, playHpAnim: true, from);
        }
        else
        {
            UIManager.Instance.OpenPage(UIType.LifeRecover, success, fail, playHpAnim, from);
        }
    }

    public static void OnFreeLivesBtnClick(Action? success, Action? fail, bool playHpAnim, string from) =>
        UIManager.Instance.OpenPage(UIType.FreeLives, GetLifeRecoverState(), success, fail, playHpAnim, from);

    /// <summary>
    /// Without a team the count is ignored, so received lives alone do not lead to a HasJoin state.
    /// </summary>
    public static LifeRecoverState GetLifeRecoverState() => (IsHpFull(), IsInTeam(), GetFreeListCount()) switch
    {
        (true, false, _) => LifeRecoverState.FullNotNot,
        (true, true, 0) => LifeRecoverState.FullNotJoin,
        (true, true, _) => LifeRecoverState.FullHasJoin,
        (false, false, _) => LifeRecoverState.NotNotNot,
        (false, true, 0) => LifeRecoverState.NotNotJoin,
        (false, true, _) => LifeRecoverState.NotHasJoin,
    };

    /// <summary>
    /// Infinite lives count as full even when the number is below the maximum.
    /// </summary>
    public static bool IsHpFull() =>
        GetHpCount() >= UserHpDataManager.HpMax || UserHpDataManager.Instance.IsInfinite(false);

    public static bool IsInTeam() => !string.IsNullOrEmpty(TeamDataManager.Instance.GetTeamId());

    public static int GetHpCount() => UserHpDataManager.Instance.GetHp(false);

    public static List<ReceivedLifeData> GetFreeList() => ReceivedLifeDataManager.Instance.GetReceivedList();

    public static int GetFreeListCount() => ReceivedLifeDataManager.Instance.GetReceivedListCount();

    public static void OnAskLifeClick() => MoveToTeamView();

    public static void OnJoinTeamClick() => MoveToTeamView();

    /// <summary>
    /// Does nothing unless the main page is there and open.
    /// </summary>
    private static void MoveToTeamView()
    {
        if (UIManager.Instance.GetPage<MainPage>(UIType.MainUI) is { IsOpening: true } main)
        {
            main.MoveToTeamView();
        }
    }
}
