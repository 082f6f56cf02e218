/*
 * Draws the visitors' boosters and checks which outcomes can occur. The draw is random, so each
 * test repeats it 300 times and collects the results in a sorted set, which makes the joined text
 * independent of the order drawn. The player's progress is set through Life, from the base class.
 */
using PileClear.Game.Level.Roles;

namespace PileClear.Game.Tests.Level;

public sealed class VisitorTests : LevelRulesTest
{
    /// <summary>
    /// Level 5 offers stars alone, level 11 adds the collecting gift, and level 13 adds time as
    /// well.
    /// </summary>
    [Theory]
    [InlineData(5, "add_star")]
    [InlineData(11, "add_star reduce_item")]
    [InlineData(13, "add_star add_time reduce_item")]
    public void The_angels_gifts_grow_with_the_boosters_the_player_has_met(int level, string gifts)
    {
        Life.LastFinishedLevel = level - 1;
        var drawn = new SortedSet<string>();
        for (var draw = 0; draw < 300; draw++)
        {
            var command = LevelRoleDataLogic.GenerateBoosterCommand(LevelRole.Angel, out var time);
            drawn.Add(command.GetRewardStr());
            // The time is told through the out parameter as well, and stays 0 for gifts that do
            // not change the clock.
            Assert.Equal(command is BoosterAddTime ? 30 : 0, time);
            Assert.True(command is BoosterCollect { Count: 5 } or BoosterAddTime { Time: 30 } or BoosterRewardStar { Count: 50 });
        }

        Assert.Equal(gifts, string.Join(' ', drawn));
    }

    [Fact]
    public void The_devil_adds_three_or_five_kinds_or_takes_twenty_or_thirty_seconds()
    {
        var drawn = new SortedSet<string>();
        for (var draw = 0; draw < 300; draw++)
        {
            var command = LevelRoleDataLogic.GenerateBoosterCommand(LevelRole.Devil, out var time);
            // Each entry joins the command with the time given out, so a mismatch shows: a loss of
            // 20 seconds must come with -20, a spawn with 0.
            drawn.Add(command switch
            {
                BoosterSpawn spawn => $"+{spawn.Count} kinds {time}",
                BoosterMinusTime minus => $"-{minus.Time} s {time}",
                _ => "?",
            });
        }

        Assert.Equal("+3 kinds 0 +5 kinds 0 -20 s -20 -30 s -30", string.Join(' ', drawn));
        // No visitor means no draw: the role is refused with an error, not given a default
        // booster.
        var fault = Assert.Throws<ArgumentOutOfRangeException>(() => LevelRoleDataLogic.GenerateBoosterCommand(LevelRole.None, out _));
        Assert.StartsWith("unknown role None", fault.Message);
    }
}
