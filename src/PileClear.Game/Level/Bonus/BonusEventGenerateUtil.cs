/*
 * Turns saved entries into events: the entry's id finds a rule, the rule's type picks the event
 * class and its event kind picks the executor. Progress, meaning run counts and the timer, comes
 * from the save; the limits come from the rule.
 */
using PileClear.Content.Tables.Kinds;
using PileClear.Content.Tables.Rows;
using PileClear.Game.Foundation.Records;
using PileClear.Game.Level.Drops;
using PileClear.Game.World.Levels;

namespace PileClear.Game.Level.Bonus;

/// <summary>Makes a level's bonus events from their saved state, so a resumed level goes on where it stopped.</summary>
public static class BonusEventGenerateUtil
{
    public static BonusEventAbstract[] CreateBonusEventsFromSavedData()
    {
        var events = new List<BonusEventAbstract>();
        foreach (var saved in StoreRoot.Inst.InGamePlaying.BonusEventParams)
        {
            // An id without a rule, or a rule type without an event class, adds no event.
            if (ConfTriggerRule.Get(saved.id) is { } rule &&
                CreateBonusEvent(saved.id, rule, saved.targetExecuteCount, saved.executeCount, saved.time) is { } made)
            {
                events.Add(made);
            }
        }

        return [.. events];
    }

    /// <summary>
    /// The second parameter's Id is the interval for Time but the item kind for Assign; its Count
    /// is the pair limit for both.
    /// </summary>
    public static BonusEventAbstract? CreateBonusEvent(int id, ConfTriggerRule rule, int target, int executed, float time)
    {
        var executor = CreateBonusEventExecutor(id, rule);
        return rule.Type switch
        {
            TriggerCondType.Time => new TimeBonusEvent(
                executor, target, executed, time, rule.CondPar2?.Id ?? 0, rule.CondPar2?.Count ?? 0),
            TriggerCondType.Item => new RemainItemBonusEvent(executor, target, executed, rule.CondPar1),
            TriggerCondType.Assign => new AssignItemBonusEvent(
                executor, target, executed, rule.CondPar2?.Id ?? 0, rule.CondPar2?.Count ?? 0),
            _ => null,
        };
    }

    /// <summary>
    /// A drop is tied to the current level world, which must exist by now.
    /// </summary>
    public static ExecutorAbstract CreateBonusEventExecutor(int id, ConfTriggerRule rule) => rule.Event switch
    {
        TriggerEvent.Drop => new DropStoryTask(id, rule, LevelWorld.Instance!),
        _ => new EmptyExecutor(),
    };
}
