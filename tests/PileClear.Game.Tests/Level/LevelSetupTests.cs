/*
 * Checks how a level number and the saved record turn into the state of a level about to start:
 * pairs, time, look-alikes, size quotas, special items, role and themes. The tests take a manager
 * from Playing, call PrepareNextGame or a narrower method on it, and compare what comes back. The
 * record and the experiment texts are shared state, so they are set before the call that reads
 * them, and a test that prepares a second level calls Record.Reset in between.
 */
using PileClear.Content.Tables.Kinds;
using PileClear.Content.Toys;
using PileClear.Game.Level.Roles;
using PileClear.Game.Level.State;

namespace PileClear.Game.Tests.Level;

public sealed class LevelSetupTests : LevelRulesTest
{
    /// <summary>
    /// Rows 31 to 100 form a loop of 70 levels: 101 and 171 come back to row 31, and 110 to row 40.
    /// In the cases from level 30 on, a tenth level has 144 pairs, another even one 108 and an odd
    /// one 72.
    /// </summary>
    [Theory]
    [InlineData(1, 4, 1)]
    [InlineData(12, 24, 12)]
    [InlineData(30, 144, 30)]
    [InlineData(31, 72, 31)]
    [InlineData(32, 108, 32)]
    [InlineData(101, 72, 31)]
    [InlineData(110, 144, 40)]
    [InlineData(171, 72, 31)]
    public void Pairs_come_from_the_level_number_from_30_and_the_table_loops_from_31(int level, int pairs, int row)
    {
        var playing = Playing();
        Assert.Equal(pairs, playing.GenLevelPairCount(level));
        Assert.Equal(row, LevelGamePlayingDataManager.GetPeriodLevelIndex(level));
    }

    [Fact]
    public void An_experiment_on_a_level_sets_its_pairs_and_time_and_the_difficulty_ratio_scales_the_time()
    {
        // The text reads as level, pairs, seconds. The ratio of 1.25 turns the 150 seconds into
        // 187.5, which the prepared level holds as 187.999.
        Experiment("level_info", "31,40,150");
        Life.LastLevelDifficultyValue = 1.25f;
        var playing = Playing();
        var level31 = playing.PrepareNextGame(new LevelStartOptions(31));
        Assert.Equal((40, 187.999f), (level31.LevelPairCount, level31.LevelTotalTime), Tolerant);

        // Level 101 plays row 31 but not its experiment, which is keyed by the level itself.
        Record.Reset();
        var level101 = playing.PrepareNextGame(new LevelStartOptions(101));
        Assert.Equal((72, 481.999f), (level101.LevelPairCount, level101.LevelTotalTime), Tolerant);
        // A level that is not restored starts with its whole time left.
        Assert.Equal(level101.LevelTotalTime, level101.LevelRemainTime);
        Assert.False(level101.IsRestoredGame);
    }

    /// <summary>
    /// One experiment displaces the row's four look-alikes, either with its own 3 or with quotas
    /// and 0 look-alikes. With both set neither is used, so the last case gets 0 and no quotas.
    /// </summary>
    [Theory]
    [InlineData(null, null, 4, false)]
    [InlineData("lv15,3", null, 3, false)]
    [InlineData(null, "lv15,1,2,3,4", 0, true)]
    [InlineData("lv15,3", "lv15,1,2,3,4", 0, false)]
    public void Look_alikes_and_size_quotas_never_meet_on_the_table_path(
        string? similar, string? sizes, int similarCount, bool hasSizes)
    {
        // Row 15 asks for four look-alikes; a table row with quotas as well is refused by the build.
        if (similar != null)
        {
            Experiment("level_similar_set", similar);
        }

        if (sizes != null)
        {
            Experiment("level_size_set", sizes);
        }

        var state = Playing().PrepareNextGame(new LevelStartOptions(15));
        Assert.Equal((similarCount, hasSizes), (state.SimilarNum, state.SizeDict is { Count: 4 }));
    }

    [Fact]
    public void The_new_table_brings_bonus_levels_special_items_gift_boxes_and_a_drawn_fail_spread()
    {
        var playing = Playing(newLevels: true);
        var bonus = playing.PrepareNextGame(new LevelStartOptions(35));
        Assert.Equal((LevelType.Bonus, 72, 44.999f), (playing.LevelType, bonus.LevelPairCount, bonus.LevelTotalTime));

        Record.Reset();
        var gifts = playing.PrepareNextGame(new LevelStartOptions(29));
        Assert.Equal(57, gifts.LevelPairCount);
        Assert.Equal([1004], gifts.SpecialItems!.Select(item => item.Id));
        Assert.NotEmpty(gifts.GiftBox!);
        // Whether 2 or 3 gets the entry is drawn, so the check asks for exactly one of the two
        // keys and for its value of 0.5.
        Assert.Equal(0.5f, Assert.Single(gifts.FailDifficulty, entry => entry.Key is 2 or 3).Value);

        // Off, the same level is an ordinary one of the level table.
        Record.Reset();
        var classic = Playing().PrepareNextGame(new LevelStartOptions(35));
        Assert.Equal((LevelType.Normal, 0), (Record.LevelType, classic.SpecialItems.Length));
    }

    /// <summary>
    /// One earlier visit of either kind is enough to make the next visitor a devil.
    /// </summary>
    [Theory]
    [InlineData(0, 0, LevelRole.Angel)]
    [InlineData(1, 0, LevelRole.Devil)]
    [InlineData(0, 1, LevelRole.Devil)]
    public void The_first_visitor_is_an_angel_and_the_second_a_devil(int angels, int devils, LevelRole role)
    {
        (Life.EnterAngelCount, Life.EnterDevilCount) = (angels, devils);
        var options = new LevelStartOptions(6) { HasRandomRole = true };
        Assert.Equal(role, Playing().PrepareNextGame(options).Role);
        // PrepareNextGame writes the drawn role back into the options, so the same object is read
        // again after the call.
        Assert.Equal(role, options.GeneratedRole);
        Record.Reset();
        Assert.Equal(LevelRole.None, Playing().PrepareNextGame(new LevelStartOptions(7)).Role);
    }

    [Fact]
    public void A_theme_name_that_is_no_theme_is_skipped()
    {
        Experiment("level_theme", "lv20,Animal");
        // The leading lv20 names the level and is no theme, so it has to drop out and leave Animal
        // alone.
        Assert.Equal([WidgetTheme.Animal], Playing().GenLevelThemeList(20));
    }

    private static readonly FloatTupleComparer Tolerant = new();

    private sealed class FloatTupleComparer : IEqualityComparer<(int, float)>
    {
        /// <summary>
        /// Pairs must match exactly, while seconds may differ by less than 0.01 to absorb float
        /// rounding.
        /// </summary>
        public bool Equals((int, float) x, (int, float) y) => x.Item1 == y.Item1 && MathF.Abs(x.Item2 - y.Item2) < 0.01f;

        /// <summary>
        /// Hashes the pairs alone, because two times that count as equal within the tolerance would
        /// otherwise give different hashes.
        /// </summary>
        public int GetHashCode((int, float) obj) => obj.Item1;
    }
}
