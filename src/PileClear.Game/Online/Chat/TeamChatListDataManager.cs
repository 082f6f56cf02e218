/*
 * Keeps one shared instance, which is null until Create runs and is replaced by each later call.
 */
namespace PileClear.Game.Online.Chat;

// STUB
public sealed class TeamChatListDataManager
{
    public static TeamChatListDataManager Instance { get; private set; } = null!;

    public static void Create() => Instance = new TeamChatListDataManager();

    // STUB
    public int GetCanHelpCount() => 0;
}
