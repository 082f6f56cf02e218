/*
 * Makes one random draw for a visitor and turns it into a command for the level, together with the
 * change to its time. The angel draws by weight among the gifts unlocked so far, the devil among
 * four equal quarters of the random range. Nothing is applied or saved here.
 */
using PileClear.Content.Tables.Kinds;
using PileClear.Game.Foundation.Records;
using PileClear.Game.Level.Props;

namespace PileClear.Game.Level.Roles;

/// <summary>Draws what a visitor brings. The angel's gifts grow with the boosters that the player has met.</summary>
public static class LevelRoleDataLogic
{
    /// <summary>
    /// Weights, not percentages: with both boosters unlocked the gifts stand at 5 : 5 : 6, with
    /// neither only the stars remain.
    /// </summary>
    private const int CollectWeight = 5;
    private const int AddTimeWeight = 5;
    private const int StarWeight = 6;
    private const int CollectPairs = 5;
    private const float AddedSeconds = 30;
    private const int GiftStars = 50;
    private const int FewNewKinds = 3;
    private const int ManyNewKinds = 5;
    private const float ShortPenalty = 20;
    private const float LongPenalty = 30;

    /// <summary>The command, and the seconds that it adds to the level's time (below 0 for a penalty).</summary>
    public static BoosterCommand GenerateBoosterCommand(LevelRole role, out float timeOperate)
    {
        switch (role)
        {
            case LevelRole.Angel:
            {
                // The level after the last finished one, so a booster counts from its unlock level
                // onward.
                var level = StoreRoot.Inst.GameLife.LastFinishedLevel + 1;
                var collect = level >= GameItemTypeEx.GetItemUnlockLevel(PropsType.Magnet) ? CollectWeight : 0;
                var addTime = level >= GameItemTypeEx.GetItemUnlockLevel(PropsType.Clock) ? AddTimeWeight : 0;
                var draw = Rng.Range(0, collect + addTime + StarWeight);
                timeOperate = 0;
                // The draw runs through the weights in turn. With both unlocked, 3 gives the
                // magnet, 7 the clock (7 - 5 = 2, below 5) and 12 the stars. A locked gift has
                // weight 0 and cannot match.
                if (draw < collect)
                {
                    return new BoosterCollect { Count = CollectPairs };
                }

                if (draw - collect < addTime)
                {
                    timeOperate = AddedSeconds;
                    return new BoosterAddTime { Time = AddedSeconds };
                }

                return new BoosterRewardStar { Count = GiftStars };
            }

            case LevelRole.Devil:
            {
                // A draw of 0.6 takes 20 seconds: the command holds 20, timeOperate -20. The cast
                // in the last arm gives the arms a common type.
                var draw = Rng.Value;
                (BoosterCommand command, timeOperate) = draw switch
                {
                    < 0.25f => (new BoosterSpawn { Count = FewNewKinds }, 0f),
                    < 0.5f => (new BoosterSpawn { Count = ManyNewKinds }, 0f),
                    < 0.75f => (new BoosterMinusTime { Time = ShortPenalty }, -ShortPenalty),
                    _ => ((BoosterCommand)new BoosterMinusTime { Time = LongPenalty }, -LongPenalty),
                };
                return command;
            }

            default:
                // None ends here too, so call this only for a level that has a visitor.
                throw new ArgumentOutOfRangeException(nameof(role), "unknown role " + role);
        }
    }
}
