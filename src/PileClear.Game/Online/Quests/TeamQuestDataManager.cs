namespace PileClear.Game.Online.Quests;

// STUB
public sealed class TeamQuestDataManager
{
    public static TeamQuestDataManager Instance { get; private set; } = null!;

    public static void Create() => Instance = new TeamQuestDataManager();

    public void Tick()
    {
    }

    // STUB
    public TeamQuestStat _curQuestState { get; set; }

    // STUB
    public long AvailableTime { get; set; }

    // STUB
    public (int Current, int Required)? QuestStars { get; set; }

    // STUB
    public void FetchRemote(bool autoJoin, Action? callback)
    {
    }

    // STUB
    public void TryJoinTeamQuest(Action<bool> done) => done(false);
}
