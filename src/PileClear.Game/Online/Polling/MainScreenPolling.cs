using PileClear.Game.Online.Client;
using PileClear.Game.Online.Teams;

namespace PileClear.Game.Online.Polling;

/// <summary>What the main screen switches on and off: the team pollers run only while it is open.</summary>
public static class MainScreenPolling
{
    public static void OnMainPageOpen()
    {
        if (MatchApiManager.Instance is not { } client)
        {
            return;
        }

        client.ChatPollController.SetIsOnMainPage(true);
        client.ReceivedLifePollController.StartPolling();
        OnUserInfoChanged();
    }

    /// <summary>The team's requests for lives are polled while the player has a team.</summary>
    public static void OnUserInfoChanged()
    {
        if (MatchApiManager.Instance is not { ChatPollController: { } chat })
        {
            return;
        }

        if (TeamDataManager.Instance.HasTeam)
        {
            chat.StartTeamLifeHelpPoll();
        }
        else
        {
            chat.StopTeamLifeHelpPoll();
        }
    }

    public static void OnMainPageClose()
    {
        if (MatchApiManager.Instance is not { } client)
        {
            return;
        }

        client.ChatPollController.StopTeamLifeHelpPoll();
        client.ReceivedLifePollController.StopPolling();
        client.ChatPollController.SetIsOnMainPage(false);
    }
}
