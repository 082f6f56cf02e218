/*
 * Checks how the kinds of toys for a level are picked, with a small in-memory catalogue in place
 * of the real one. Each test lists its kinds through the Kinds helper, sets the wishes in a
 * LevelStartState and reads the picker's result by order and count, since the picks within a size
 * or group are random. The order of listing matters: the catalogue takes its newest kinds from the
 * front of the list.
 */
using PileClear.Content.Toys;
using PileClear.Game.Level.Pick;
using PileClear.Game.Level.State;
using PileClear.Game.Tests.Foundation;
using static PileClear.Game.World.Catalogue.GameWidgets;

namespace PileClear.Game.Tests.Level;

public sealed class PickTests : BareStageTest
{
    [Fact]
    public void Size_quotas_are_served_largest_first_then_the_rest_at_random_and_the_newest_kinds_last()
    {
        // There are 46 kinds in all, and the two of size s2, listed first, are the newest.
        var catalogue = new Catalogue(
            [.. Kinds(2, WidgetSize.s2, unlock: 5), .. Kinds(4, WidgetSize.s1), .. Kinds(20, WidgetSize.s0),
                .. Kinds(20, WidgetSize.s3)], newest: 2);
        // Two of the 20 places go to the newest kinds, which leaves 18 for quotas and random
        // picks.
        var state = new LevelStartState
        {
            LevelPairCount = 20,
            SizeDict = new() { [WidgetSize.s0] = 5, [WidgetSize.s1] = 10, [WidgetSize.s2] = 0, [WidgetSize.s3] = 3 },
        };

        var chosen = LevelNewPickAlgorithm.GenerateItemsRandomOld(state, catalogue, out var remain)!;
        Assert.Equal(20, chosen.Distinct().Count());
        // The s1 quota of 10 is the largest, so it is served first, but only 4 such kinds exist.
        // Then come 5 of s0 and 3 of s3, 12 in all, and 6 random ones fill up to 18.
        Assert.Equal([WidgetSize.s1, WidgetSize.s1, WidgetSize.s1, WidgetSize.s1], chosen.Take(4).Select(kind => kind.Size));
        Assert.All(chosen.Skip(4).Take(5), kind => Assert.Equal(WidgetSize.s0, kind.Size));
        Assert.All(chosen.Skip(9).Take(3), kind => Assert.Equal(WidgetSize.s3, kind.Size));
        Assert.Equal(catalogue.GetPreAppendList(), chosen[^2..]);
        // The remainder leaves out the newest kinds: 46 - 2 = 44, less the 18 picked, is 26.
        Assert.Equal(44 - 18, remain.Count);
        Assert.Empty(remain.Intersect(chosen));
    }

    [Theory]
    [InlineData(5, 5)]
    [InlineData(20, 9)]
    public void The_table_pick_spends_its_look_alike_budget_on_pairs_then_singles(int budget, int lookAlikes)
    {
        // The groups hold 2 + 3 + 4 = 9 look-alikes, so a budget of 20 can place only 9. The other
        // 30 kinds have group 0, which means none.
        var catalogue = new Catalogue(
            [.. Kinds(2, group: 1), .. Kinds(3, group: 2), .. Kinds(4, group: 3), .. Kinds(30)], newest: 0);
        var state = new LevelStartState { LevelPairCount = 12, SimilarNum = budget };
        var chosen = LevelNewPickAlgorithm.GenerateItemsRandomOld(state, catalogue, out _)!;
        Assert.Equal(12, chosen.Count);
        Assert.All(chosen.Take(lookAlikes), kind => Assert.NotEqual(0, kind.SimilarGroupId));
        // The budget is written back capped by the level's size, not by the look-alikes found: 20
        // becomes 12, though only 9 were placed.
        Assert.Equal(Math.Min(budget, 12), state.SimilarNum);
    }

    [Fact]
    public void The_new_pick_turns_a_budget_of_one_into_a_pair_of_the_first_group_and_puts_special_items_first()
    {
        // Group 2 is listed before group 1, so the pair must be chosen by group number and not by
        // place in the list.
        var catalogue = new Catalogue([.. Kinds(3, group: 2), .. Kinds(2, group: 1), .. Kinds(30)], newest: 0, groups: 3);
        var state = new LevelStartState { LevelPairCount = 10, SimilarNum = 1, SpecialItems = [new(1001, 2)] };
        var pick = LevelNewPickAlgorithm.GenerateItemsRandomNew(state, catalogue)!;
        Assert.Equal((1001, 2), (pick.ItemIds[0], pick.ItemPairCounts[0]));
        Assert.Equal(2, pick.Items.Count(kind => kind?.SimilarGroupId == 1));
        // The special item's 2 pairs count towards the level's 10, which leaves 8 for the others.
        Assert.Equal(10, pick.ItemPairCounts.Sum());
        Assert.Equal(10, pick.TotalPairCount);
        Assert.True(pick.NewLevelFlag);
    }

    [Fact]
    public void A_level_larger_than_its_kinds_takes_what_there_is_and_one_smaller_than_its_newest_kinds_nothing()
    {
        var catalogue = new Catalogue([.. Kinds(6, unlock: 9), .. Kinds(10)], newest: 6);
        var short_ = LevelNewPickAlgorithm.GenerateItemsRandomOld(new LevelStartState { LevelPairCount = 40 }, catalogue, out _);
        // After the 6 newest, 40 - 6 = 34 are still wanted but only 10 are left, so the pick logs
        // this and returns all 16.
        Assert.Equal(16, short_!.Count);
        Assert.Contains(Logged, entry => entry.Message.Contains("34 more kinds wanted, 10 unlocked"));

        Assert.Null(LevelNewPickAlgorithm.GenerateItemsRandomOld(new LevelStartState { LevelPairCount = 5 }, catalogue, out var all));
        // When the 6 newest do not fit into 5 places, the remainder holds every kind, the newest
        // included.
        Assert.Equal(16, all.Count);
        Assert.Null(LevelNewPickAlgorithm.GenerateItemsRandomNew(new LevelStartState { LevelPairCount = 5 }, catalogue));
    }

    [Fact]
    public void A_gift_box_of_one_weight_holds_that_kind_only()
    {
        LoadTables();
        var catalogue = new Catalogue([.. Kinds(10)], newest: 0);
        var inner = LevelNewPickAlgorithm.PickGiftBoxInnerWidgets(catalogue, [new(7, 5)]);
        // The one kind is drawn three times, so a draw does not use it up.
        Assert.Equal([7, 7, 7], inner.Select(kind => kind.Id));
    }

    /// <summary>
    /// Shared by all tests of the class, so no two kinds get the same id. Ids start at 20001, clear
    /// of the 7 and 1001 that the catalogue answers for.
    /// </summary>
    private static int _nextId;

    /// <summary>
    /// The result is a finished collection, not a lazy query, which would make new kinds with new
    /// ids each time it was read.
    /// </summary>
    private static IEnumerable<ObjInfo> Kinds(int count, WidgetSize size = WidgetSize.s1, int group = 0, int unlock = 0) =>
        [.. Enumerable.Range(0, count).Select(_ => new ObjInfo
        {
            Id = Interlocked.Increment(ref _nextId) + 20000, Size = size, SimilarGroupId = group, Unlock = unlock,
            Theme = WidgetTheme.Toy,
        })];

    /// <summary>Every kind unlocked; the newest are those listed first.</summary>
    private sealed class Catalogue(List<ObjInfo> kinds, int newest, int groups = 4) : IWidgetCatalogue
    {
        public int SimilarGroupCount => groups;

        public List<ObjInfo> GetPreAppendList() => kinds[..newest];

        /// <summary>
        /// A new list each time, so a picker that removes from it leaves the catalogue whole.
        /// </summary>
        public List<ObjInfo> GetAllUnlockedNormal() => [.. kinds];

        public List<ObjInfo> GetTargetThemeUnlockObjects(IEnumerable<WidgetTheme> themes, int count) => [];

        /// <summary>
        /// Ids 7 and 1001 are known even when not listed, for the gift box and the special item;
        /// any other unlisted id gives null.
        /// </summary>
        public ObjInfo? GetObjectById(int id) => kinds.FirstOrDefault(kind => kind.Id == id) ??
            (id is 7 or 1001 ? new ObjInfo { Id = id } : null);
    }
}
