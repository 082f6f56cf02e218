using PileClear.Game.Foundation.Bus;
using PileClear.Game.Foundation.Records;

namespace PileClear.Game.Analytics.Front;

/// <summary>Tells analytics the player's id at the game service, as soon as there is one.</summary>
public static class MatchUserIdAnalyzeSender
{
    private static string? Uid => StoreRoot.Inst.UserTeam.Uid is { Length: > 0 } uid ? uid : null;

    public static void SetupOnEnter()
    {
        if (Uid is null)
        {
            Messager.Add(MessageCmd.OnUserRegistered, OnUserRegister);
        }
        else
        {
            Report();
        }
    }

    private static void OnUserRegister()
    {
        Messager.Remove(MessageCmd.OnUserRegistered, OnUserRegister);
        Report();
    }

    private static void Report() => AnalyzeManager.SetUserProperty("match_uid", Uid ?? "error");
}
