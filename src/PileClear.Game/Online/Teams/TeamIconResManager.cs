using PileClear.Game.Foundation.Resources;
using PileClear.Game.Online.TeamUI;

namespace PileClear.Game.Online.Teams;

/// <summary>The team badges: sprites "1" to "140" of the badge atlas, "1" standing in for a missing one.</summary>
public static class TeamIconResManager
{
    public const string DefTeamIcon = "1";
    public const string Atlas = "Atlas/TeamIcon";
    public const int IconCount = 140;

    public static List<string> GetAllIconNames() =>
        [.. Enumerable.Range(1, IconCount).Select(static n => n.ToString(System.Globalization.CultureInfo.InvariantCulture))];

    public static bool Exists(string? icon) =>
        int.TryParse(icon, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var n)
        && n is >= 1 and <= IconCount && icon == n.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The badge to draw for a name: the name itself when the atlas has it, else the default.</summary>
    public static string OrDefault(string? icon) => Exists(icon) ? icon! : DefTeamIcon;

    /// <summary>Draws a team's badge, the default badge standing in for a name that the atlas lacks.</summary>
    public static void SetupTeamIcon(Image image, string? icon)
    {
        ResManager.LoadTeamIconSprite(image, icon ?? "");
        if (image.Sprite is null)
            ResManager.LoadTeamIconSprite(image, DefTeamIcon);
        image.Enabled = image.Sprite is not null;
    }

    public static void SetupTeamIcon(TeamIconItem item, string? icon) => SetupTeamIcon(item.IconImage, icon);
}
