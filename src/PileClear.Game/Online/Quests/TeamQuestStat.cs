/*
 * Names the states TeamQuestDataManager sets and sends with its refresh message.
 */
namespace PileClear.Game.Online.Quests;

// STUB
public enum TeamQuestStat
{
    Unknown = 0,
    WaitJoin = 1,
    Online = 2,
    Finished = 3,
    RequestFailed = 4,
}
