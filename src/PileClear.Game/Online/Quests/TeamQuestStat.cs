namespace PileClear.Game.Online.Quests;

public enum TeamQuestStat
{
    Unknown = 0,

    /// <summary>No quest runs for the player, and one may be joined.</summary>
    WaitJoin = 1,

    Online = 2,

    /// <summary>The player's quest has ended with its goal reached, and its chest waits.</summary>
    Finished = 3,

    RequestFailed = 4,
}
