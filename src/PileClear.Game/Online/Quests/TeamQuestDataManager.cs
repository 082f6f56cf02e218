namespace PileClear.Game.Online.Quests;

// STUB
public sealed class TeamQuestDataManager
{
    public static TeamQuestDataManager Instance { get; private set; } = null!;

    public static void Create() => Instance = new TeamQuestDataManager();

    public void Tick()
    {
    }
}
