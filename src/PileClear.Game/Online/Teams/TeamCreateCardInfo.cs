using PileClear.Game.Foundation.Locale;

namespace PileClear.Game.Online.Teams;

/// <summary>The values of the team form.</summary>
public sealed class TeamCreateCardInfo
{
    private const int ShortestName = 3;

    public string? TeamName { get; set; }
    public string? Desc { get; set; }
    public string Badge { get; set; } = TeamIconResManager.DefTeamIcon;
    public string Type { get; set; } = TeamDefine.TeamTypeOpen;
    public int Level { get; set; }

    /// <summary>A name of three or more characters, not all blank, and a description that is not blank.</summary>
    public bool CheckInfoValid(out string message)
    {
        message = "";
        if (string.IsNullOrWhiteSpace(TeamName) || TeamName.Length < ShortestName)
        {
            message = LocaleManager.Translate(TextKey.TeamNameTooShort);
            return false;
        }

        if (string.IsNullOrWhiteSpace(Desc))
        {
            message = LocaleManager.Translate(TextKey.TeamDescEmpty);
            return false;
        }

        return true;
    }
}
