/*
 * Tests bonus events, which start extra drops during a level, and the choice of items for such a
 * drop. The event tests step a BonusEventManager by hand with CountingExecutor in place of real
 * work, and compare runs with the saved parameters in Record. The drop tests call the picking
 * function directly with a small catalogue and a seeded random source, or run a whole
 * DropStoryTask on a stage. Messages go through the static Messager, so each listener is removed
 * in a finally block to keep it from hearing later tests.
 */
using PileClear.Content.Tables.Reading;
using PileClear.Content.Tables.Rows;
using PileClear.Content.Toys;
using PileClear.Game.Foundation.Bus;
using PileClear.Game.Foundation.Records;
using PileClear.Game.Level.Bonus;
using PileClear.Game.Level.Drops;
using PileClear.Game.Level.Pick;
using PileClear.Game.Level.State;
using PileClear.Game.World.Spawning;
using static PileClear.Game.World.Catalogue.GameWidgets;

namespace PileClear.Game.Tests.Level;

public sealed class BonusEventTests : LevelRulesTest
{
    [Fact]
    public void A_time_event_runs_after_its_interval_or_when_few_pairs_are_left_and_any_drop_restarts_it()
    {
        var executor = new CountingExecutor();
        // The event reads this variable through the LivingItems function, so changing it below
        // changes what the next update sees.
        var living = 40;
        var timed = new TimeBonusEvent(executor, target: 0, executed: 0, timer: 0, interval: 20, remainPairs: 3)
        {
            LivingItems = _ => living,
        };
        var manager = Manager(timed);
        var ends = 0;
        Messager.Add(MessageCmd.OnBonusEventEnd, Count);
        try
        {
            manager.Update(15);
            // The drop message sets the timer back to 0. The two steps of 15 therefore never add
            // up to 30, and the event runs only when the next 6 bring the second stretch to 21,
            // past the interval of 20.
            Messager.Dispatch(MessageCmd.OnDropExtraItems);
            manager.Update(15);
            Assert.Equal(0, executor.Runs);
            manager.Update(6);
            Assert.Equal(1, executor.Runs);
            Assert.Equal(0, timed.GetTime());

            // Six items are three pairs, which is the limit given. A step of 0 rules out the timer
            // as the reason for the second run.
            living = 6;
            manager.Update(0);
            living = 40;
            manager.Update(0);
            Assert.Equal((2, 1), (executor.Runs, ends));
            // The event was made with a target of 0, and the manager reports -1 in place of a
            // number of runs left.
            Assert.Equal(-1, manager.GetEventTotalRemainExecuteCount());
        }
        finally
        {
            Messager.Remove(MessageCmd.OnBonusEventEnd, Count);
            manager.Clear();
        }

        void Count() => ends++;
    }

    [Fact]
    public void One_event_runs_at_a_time_and_the_saved_count_is_written_before_the_run()
    {
        var (first, second) = (new CountingExecutor { Busy = true }, new CountingExecutor());
        // The saved parameters stand in the same order as the events given to the manager; the
        // differing targets, 1 and 2, show later which one was removed.
        Record.BonusEventParams =
        [
            new BonusEventParam { id = 1, targetExecuteCount = 1 }, new BonusEventParam { id = 1, targetExecuteCount = 2 },
        ];
        var manager = Manager(
            new RemainItemBonusEvent(first, 1, 0, remainPairs: 10) { LivingItems = _ => 4 },
            new RemainItemBonusEvent(second, 2, 0, remainPairs: 10) { LivingItems = _ => 4 });

        manager.Update(0);
        // The second update comes while the first executor is still busy, so it must start neither
        // event again.
        manager.Update(0);
        Assert.Equal((1, 0), (first.Runs, second.Runs));
        // The saved count is still 0 during the run, although the event itself has counted it: the
        // targets add up to 3, and 2 runs are reported as left.
        Assert.Equal(0, Record.BonusEventParams[0].executeCount);
        Assert.True(manager.HasExecutingEvent);
        Assert.Equal(2, manager.GetEventTotalRemainExecuteCount());

        first.Busy = false;
        // One update does both steps: it drops the finished event along with its saved parameters
        // and starts the next one.
        manager.Update(0);
        Assert.Equal((1, 1), (first.Runs, second.Runs));
        Assert.Equal([2], Record.BonusEventParams.Select(saved => saved.targetExecuteCount));
        manager.Clear();
    }

    [Fact]
    public void A_level_sets_up_its_events_from_its_triggers_and_rebuilds_them_from_the_saved_state()
    {
        var playing = Playing();
        playing.PrepareNextGame(new LevelStartOptions(15));
        Assert.Equal([(4, 2)], Record.BonusEventParams.Select(saved => (saved.id, saved.targetExecuteCount)));
        // Changing the time in the record alone proves that the rebuilt event takes its timer from
        // there.
        Record.BonusEventParams[0].time = 12;
        var rebuilt = Assert.IsType<TimeBonusEvent>(Assert.Single(BonusEventGenerateUtil.CreateBonusEventsFromSavedData()));
        Assert.Equal(12, rebuilt.GetTime());
        // No manager holds this event, so the test has to dispose of it.
        rebuilt.Dispose();
    }

    /// <summary>
    /// In the expected shape, 1003:2 is the certain item with its two pairs, and each w is some
    /// other kind, whose id depends on the random draw. With 146 items already living there is room
    /// for one kind fewer.
    /// </summary>
    [Theory]
    [InlineData(146, "1003:2 w w")]
    [InlineData(0, "1003:2 w w w")]
    public void A_drop_brings_its_certain_items_first_and_never_more_than_the_arena_holds(int living, string shape)
    {
        var rule = ConfTriggerRule.Data[2];
        var catalogue = new DropCatalogue();
        var pick = DropStoryTask.AsyncPickItems(
            rule, DropStoryTask.MaxAllowLivingWidgetCount - living, [], new HashSet<int>(), catalogue, new Random(5));
        var described = pick.ItemIds.Select((id, index) => id == 1003 ? $"1003:{pick.ItemPairCounts[index]}" : "w");
        Assert.Equal(shape, string.Join(' ', described));
        Assert.True(pick.NewLevelFlag);
    }

    [Fact]
    public void A_theme_pool_short_of_kinds_is_topped_up_from_all_and_a_living_kind_is_never_drawn()
    {
        var rule = ConfTriggerRule.Data[3];
        var catalogue = new DropCatalogue();
        // The catalogue has three Food kinds, 1 to 3. Marking all but the first as living leaves
        // one to draw from, too few for the drop, so the rest must come from other themes.
        var living = catalogue.GetAllUnlockedNormal().Where(kind => kind.Theme == WidgetTheme.Food).Skip(1).Select(kind => kind.Id).ToList();
        var pick = DropStoryTask.AsyncPickItems(rule, 150, living, new HashSet<int>(), catalogue, new Random(3));
        Assert.Equal(5, pick.ItemPairCounts.Sum());
        Assert.Empty(pick.ItemIds.Intersect(living));
        Assert.Equal(1002, pick.ItemIds[0]);
    }

    [Fact]
    public void A_weight_that_names_nothing_ends_the_drop_instead_of_drawing_for_ever()
    {
        // The catalogue returns null for 424242, so no draw can ever add to the eight pairs
        // wanted. The picking has to notice this and give up with no items.
        var rule = new ConfTriggerRule(new Row(new()
        {
            ["Type"] = "Item", ["CondPar1"] = 5, ["Event"] = "Drop", ["PairCount"] = 8,
            ["Weight"] = new ConfigIdCount[] { new(424242, 1) },
        }));
        var pick = DropStoryTask.AsyncPickItems(rule, 150, [], new HashSet<int>(), new DropCatalogue(), new Random(1));
        Assert.Empty(pick.Items);
    }

    [Fact]
    public void A_drop_waits_out_the_mascot_and_one_aborted_meanwhile_still_ends()
    {
        var host = new SceneObject("host").Spawn().Add<Host>();
        var spawn = new SceneObject("spawn").Spawn().Add<Spawn>();
        // An empty catalogue leaves nothing to spawn, so the time measured is that of the waiting
        // alone.
        var task = new DropStoryTask(
            2, ConfTriggerRule.Data[2], host, () => spawn, () => new DropCatalogue(empty: true), static () => Vector3.Zero);
        var ends = new List<float>();
        Messager.Add(MessageCmd.OnDropExtraItemsEnd, Ended);
        try
        {
            var start = Time.Now;
            task.Execute();
            Run(1);
            Assert.Empty(ends);
            Run(0.3f);
            // The end message comes between 1.1 and 1.2 seconds after the start, which is why one
            // second of running was not enough.
            Assert.InRange(Assert.Single(ends) - start, 1.1f, 1.2f);
            Assert.False(task.IsExecuting());

            task.Execute();
            Run(0.3f);
            task.Abort();
            // Running on past the time of a normal end also shows that an aborted drop sends its
            // message once and not twice.
            Run(1);
            Assert.Equal(2, ends.Count);
        }
        finally
        {
            Messager.Remove(MessageCmd.OnDropExtraItemsEnd, Ended);
        }

        void Ended() => ends.Add(Time.Now);
    }

    private sealed class Host : Component;

    private static BonusEventManager Manager(params BonusEventAbstract[] events)
    {
        var manager = new BonusEventManager();
        manager.Init();
        manager.SetEvents(events);
        return manager;
    }

    /// <summary>
    /// Serves one table row from a dictionary. Only strings, integers and pair arrays are looked
    /// up; the other getters return a fixed default. Values are cast directly, so a cell of the
    /// wrong type throws.
    /// </summary>
    private sealed class Row(Dictionary<string, object> cells) : IConfigLoader
    {
        public bool Next() => false;

        public string GetString(string name = "") => (string)cells.GetValueOrDefault(name, "");

        public bool GetBool(string name = "") => false;

        public int GetInt(string name = "") => (int)cells.GetValueOrDefault(name, 0);

        public float GetFloat(string name = "") => 0;

        public double GetDouble(string name = "") => 0;

        public int[] GetIntArray(string name = "") => [];

        public float[] GetFloatArray(string name = "") => [];

        public string[] GetStringArray(string name = "") => [];

        public ConfigIdCount? GetIdCount(string name = "") => null;

        public ConfigIdCount[] GetIdCountArray(string name = "") => (ConfigIdCount[])cells.GetValueOrDefault(name, Array.Empty<ConfigIdCount>());
    }

    private sealed class CountingExecutor : ExecutorAbstract
    {
        public int Runs { get; private set; }
        public bool Busy { get; set; }

        /// <summary>
        /// Busy counts only after a run, so a test can set it beforehand without blocking the first
        /// start. With Busy false, a run is over as soon as it has begun.
        /// </summary>
        public override bool IsExecuting() => Busy && Runs > 0;

        public override void Execute() => Runs++;

        public override void Abort() => Busy = false;
    }

    /// <summary>
    /// Holds thirty kinds, 1 to 3 of theme Food and the rest of theme Toy, or none when empty.
    /// </summary>
    private sealed class DropCatalogue(bool empty = false) : IWidgetCatalogue
    {
        private readonly List<ObjInfo> _kinds =
        [
            .. Enumerable.Range(1, empty ? 0 : 30).Select(id => new ObjInfo
            {
                Id = id, Theme = id <= 3 ? WidgetTheme.Food : WidgetTheme.Toy, Size = WidgetSize.s1,
            }),
        ];

        public int SimilarGroupCount => 0;

        public List<ObjInfo> GetPreAppendList() => [];

        /// <summary>
        /// A new list is returned on each call, so a caller that removes drawn kinds does not
        /// change the catalogue.
        /// </summary>
        public List<ObjInfo> GetAllUnlockedNormal() => [.. _kinds];

        public List<ObjInfo> GetTargetThemeUnlockObjects(IEnumerable<WidgetTheme> themes, int count) => [];

        /// <summary>
        /// Ids 1001 to 1004 can be looked up but are not among the unlocked kinds, so they turn up
        /// in a drop only when a rule names them.
        /// </summary>
        public ObjInfo? GetObjectById(int id) =>
            _kinds.FirstOrDefault(kind => kind.Id == id) ?? (!empty && id > 1000 && id < 1005 ? new ObjInfo { Id = id } : null);
    }
}
