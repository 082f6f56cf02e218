/*
 * Runs one story drop from start to end. Execute starts the Run routine, which gathers what the
 * choice needs, hands the choice to a worker job, waits for the mascot and then lets the spawn
 * drop the pairs. The choice goes through PrepareTempPools, the certain items and the weighted
 * draws, which share one Picking with the pools, the result and the pairs still needed. The
 * _isExecuting flag links the routine to its callers: Abort lowers it, and Run checks it before it
 * spawns.
 */
using System.Collections;
using PileClear.Content.Tables.Kinds;
using PileClear.Content.Tables.Rows;
using PileClear.Content.Toys;
using PileClear.Game.Foundation.Bus;
using PileClear.Game.Foundation.Utilities;
using PileClear.Game.Level.Bonus;
using PileClear.Game.Level.Hud;
using PileClear.Game.Level.Pick;
using PileClear.Game.Level.Rules;
using PileClear.Game.Level.State;
using PileClear.Game.World.Levels;
using PileClear.Game.World.Spawning;
using PileClear.Game.World.Zone;
using static PileClear.Game.World.Catalogue.GameWidgets;

namespace PileClear.Game.Level.Drops;

/// <summary>
/// A story drop: extra pairs that fall into the running level from above, announced by the display's mascot. The
/// kinds are chosen on a worker thread while the level plays on.
/// </summary>
public sealed class DropStoryTask : ExecutorAbstract
{
    public const int MaxAllowLivingWidgetCount = 150;

    /// <summary>
    /// In seconds; a rest of the mascot's delay that is no longer than this is not waited for.
    /// </summary>
    private const float ShortestWait = 0.1f;

    private readonly int _eventId;
    private readonly ConfTriggerRule _rule;
    private readonly Component _levelWorld;
    /// <summary>
    /// These three are called inside Run, not at construction, so a drop works with the spawn, the
    /// catalogue and the position of the moment it runs.
    /// </summary>
    private readonly Func<Spawn> _spawn;
    private readonly Func<IWidgetCatalogue> _catalogue;
    private readonly Func<Vector3> _dropPosition;
    private bool _isExecuting;
    private Routine? _sequence;

    // The pairs fall from where the click guide's toys fall: above the arena's far right, as the walls stand now.
    public DropStoryTask(int eventId, ConfTriggerRule rule, LevelWorld world)
        : this(eventId, rule, world, () => world.Spawn, () => WorldManager.Instance.GameWidgets,
            () => world.FindDropPosition())
    {
    }

    public DropStoryTask(
        int eventId, ConfTriggerRule rule, Component host, Func<Spawn> spawn, Func<IWidgetCatalogue> catalogue,
        Func<Vector3> dropPosition) =>
        (_eventId, _rule, _levelWorld, _spawn, _catalogue, _dropPosition) =
        (eventId, rule, host, spawn, catalogue, dropPosition);

    public int EventId => _eventId;

    public override bool IsExecuting() => _isExecuting;

    public bool ExecuteFlag() => _isExecuting;

    public override void Execute()
    {
        // Raised before the routine starts, because Run drops nothing when it finds the flag down.
        _isExecuting = true;
        _sequence = _levelWorld.StartRoutine(Run());
    }

    /// <summary>The running drop notices at its next step: it drops nothing more and ends.</summary>
    public override void Abort()
    {
        if (_sequence != null)
        {
            // The routine is not stopped here; it must still reach its own end to send
            // OnDropExtraItemsEnd.
            _sequence = null;
            _isExecuting = false;
        }
    }

    public void OnSpawnProgress(int id)
    {
        // Pairs reported after an abort are not recorded.
        if (_isExecuting)
        {
            LevelWorldHandler.RecordSideStoryPairSpawned(id);
        }
    }

    /// <summary>The drop's kinds: first those the rule always brings, then single pairs drawn by weight.</summary>
    public static LevelNewPickAlgorithm.PickResult AsyncPickItems(
        ConfTriggerRule rule, int maxAllowCount, IReadOnlyCollection<int> livingIds, IReadOnlySet<int> initIds,
        IWidgetCatalogue catalogue, Random random)
    {
        // Needed starts at the smaller of the room and the rule's pairs, so room for 4 and a rule
        // of 6 give 4. At zero or below nothing is picked.
        var pick = new Picking(PrepareTempPools(rule, livingIds, initIds, catalogue), catalogue, random)
        {
            Needed = Math.Min(maxAllowCount, rule.PairCount),
        };
        PickCertItems(pick, rule.CertItems);
        if (rule.Weight.Length > 0)
        {
            // A weight that names nothing would draw for ever; such a draw ends the drawing.
            while (pick.Needed > 0 && PickCertItem(pick, CollectUtil.RandomPick2(random, rule.Weight).Id, 1) is Outcome.Chosen)
            {
            }
        }

        pick.Result.TotalPairCount = rule.PairCount - pick.Needed;
        // Copied once the picking is over, so it holds only kinds that were not chosen.
        pick.Result.RemainUnlockNormalObjs = [.. pick.Pools.UnlockNormalObjPool];
        return pick.Result;
    }

    public static DropPickPools PrepareTempPools(
        ConfTriggerRule rule, IReadOnlyCollection<int> livingIds, IReadOnlySet<int> initIds, IWidgetCatalogue catalogue)
    {
        var pools = new DropPickPools();
        // The side pools must exist before the kinds are sorted in below, because AddFree and the
        // SelectedSet line fill only pools that were asked for. A theme or size that does not
        // parse asks for none.
        foreach (var (id, _) in rule.CertItems.Concat(rule.Weight))
        {
            switch (ConfTriggerObjectRule.Get(id))
            {
                case { Type: TriggerPoolType.Theme, Par1: var theme } when Enum.TryParse<WidgetTheme>(theme, out _):
                    pools.AskForThemes();
                    break;
                case { Type: TriggerPoolType.Size, Par1: var size } when Enum.TryParse<WidgetSize>(size, out _):
                    pools.AskForSizes();
                    break;
                case { Type: TriggerPoolType.SelectedNormal }:
                    pools.AskForSelected();
                    break;
            }
        }

        // Kinds still living in the level stay out of every pool, so a draw from a pool cannot
        // bring them again.
        var living = livingIds.ToHashSet();
        foreach (var kind in catalogue.GetAllUnlockedNormal().Where(kind => !living.Contains(kind.Id)))
        {
            pools.AddFree(kind);
            if (initIds.Contains(kind.Id))
            {
                pools.SelectedSet?.Add(kind);
            }
        }

        return pools;
    }

    /// <summary>
    /// Stops at the first item that yields nothing; an unknown id is only passed over, and the next
    /// item is tried.
    /// </summary>
    private static void PickCertItems(Picking pick, IEnumerable<Content.Tables.Reading.ConfigIdCount> items)
    {
        foreach (var (id, count) in items)
        {
            if (PickCertItem(pick, id, count) is Outcome.Nothing)
            {
                return;
            }
        }
    }

    /// <summary>
    /// Chooses pairs for one id, which may name a pool rule or a single kind; the rule wins when
    /// both exist. Only the outcome Chosen lets the weighted drawing go on.
    /// </summary>
    private static Outcome PickCertItem(Picking pick, int id, int count)
    {
        if (pick.Needed <= 0)
        {
            return Outcome.Nothing;
        }

        var n = Math.Min(pick.Needed, count);
        if (ConfTriggerObjectRule.Get(id) is null && pick.Catalogue.GetObjectById(id) is { } kind)
        {
            // A kind named by its id gets all n pairs at once and need not be in the pools, while
            // a pool gives each drawn kind one pair.
            pick.Choose(kind, n);
            return Outcome.Chosen;
        }

        if (ConfTriggerObjectRule.Get(id) is not { } rule)
        {
            return Outcome.Unknown;
        }

        var picked = PickObjectByRule(pick, n, rule);
        // Choosing takes these kinds out of the normal pool too, so the top-up below cannot draw
        // them again.
        picked.ForEach(chosen => pick.Choose(chosen, 1));
        // A pool that runs short is made up from the normal one: with 5 needed, a count of 5 and 2
        // kinds in the theme pool, 2 come from the theme and up to 3 from the normal pool. A
        // Normal rule has drawn from that pool already.
        if (pick.Needed > 0 && rule.Type != TriggerPoolType.Normal)
        {
            var topUp = PickObjectByRule(pick, pick.Needed, null);
            topUp.ForEach(chosen => pick.Choose(chosen, 1));
            return topUp.Count > 0 ? Outcome.Chosen : Outcome.Nothing;
        }

        return picked.Count > 0 ? Outcome.Chosen : Outcome.Nothing;
    }

    /// <summary>
    /// Draws without removing; the caller's Choose does that. No rule means the normal pool, and a
    /// pool that is missing or empty gives an empty list.
    /// </summary>
    private static List<ObjInfo> PickObjectByRule(Picking pick, int n, ConfTriggerObjectRule? rule)
    {
        var pools = pick.Pools;
        var pool = rule?.Type switch
        {
            null or TriggerPoolType.Normal => pools.UnlockNormalObjPool,
            TriggerPoolType.SelectedNormal => pools.SelectedSet,
            TriggerPoolType.Theme => Enum.TryParse<WidgetTheme>(rule.Par1, out var theme)
                ? pools.UnlockThemeObjPool?[(int)theme]
                : null,
            TriggerPoolType.Size => Enum.TryParse<WidgetSize>(rule.Par1, out var size)
                ? pools.UnlockSizeObjPool?[(int)size]
                : null,
            _ => null,
        };
        if (pool is not { Count: > 0 })
        {
            return [];
        }

        // A pool with fewer kinds than asked for limits the draw: n of 5 with 3 kinds left gives
        // 3.
        var k = Math.Min(n, pool.Count);
        if (k == 1)
        {
            return [pool.ElementAt(pick.Random.Next(pool.Count))];
        }

        var drawn = new List<ObjInfo>(k);
        CollectUtil.RandomNoRepeatElement2([.. pool], pick.Random, k, drawn);
        return drawn;
    }

    private IEnumerator Run()
    {
        Messager.Dispatch(MessageCmd.OnDropExtraItems);
        var start = Time.Now;
        // The living and first kinds are read here, before the job starts, so the worker does not
        // ask the running level for them.
        var spawn = _spawn();
        var livingIds = spawn.GetCurrentLivingObjectIds();
        // Without playing data the selected pool stays empty, and a rule for it falls back to the
        // normal pool.
        var initIds = LevelGamePlayingDataManager.Instance?.GetInitWidgetIdSet() ?? [];
        var (catalogue, random) = (_catalogue(), Rng.Fork());
        // With 150 or more toys living this is zero or below, and the pick comes back empty.
        var allowed = MaxAllowLivingWidgetCount - spawn.GetLivingObjectCount();
        var rule = _rule;
        var job = new Job<LevelNewPickAlgorithm.PickResult>(
            () => AsyncPickItems(rule, allowed, livingIds, initIds, catalogue, random));
        yield return Wait.Until(() => job.IsDone);

        // A pick that failed drops nothing, and the level goes on.
        var result = job.Error is null ? job.Result : new LevelNewPickAlgorithm.PickResult(newLevelFlag: true);
        if (job.Error is { } error)
        {
            Log.Exception(error);
        }

        var position = _dropPosition();
        // The time spent picking counts towards the mascot's delay: a delay of 2 seconds and a
        // pick of 0.5 would leave 1.5. A slow pick leaves nothing to wait for.
        var rest = WorldPanelPage.MascotAnimDelay - (Time.Now - start);
        if (rest > ShortestWait)
        {
            yield return Wait.Seconds(rest);
        }

        // An abort during the pick or the wait ends here. The end message is still sent, so the
        // start message does not stay unanswered.
        if (!_isExecuting)
        {
            Messager.Dispatch(MessageCmd.OnDropExtraItemsEnd);
            yield break;
        }

        // ExecuteFlag is passed as a method, so the spawn can read the flag's current value while
        // it works.
        yield return spawn.SpawnSideStoryItems(_rule, result, position, OnSpawnProgress, ExecuteFlag);
        yield return null;
        // Lowered before the end message, so a listener that asks IsExecuting learns that the drop
        // is over.
        _isExecuting = false;
        _sequence = null;
        Messager.Dispatch(MessageCmd.OnDropExtraItemsEnd);
    }

    private enum Outcome
    {
        Chosen,
        Nothing,

        // The id names neither a kind nor a pool.
        Unknown,
    }

    private sealed class Picking(DropPickPools pools, IWidgetCatalogue catalogue, Random random)
    {
        public DropPickPools Pools { get; } = pools;
        public IWidgetCatalogue Catalogue { get; } = catalogue;
        public Random Random { get; } = random;
        public LevelNewPickAlgorithm.PickResult Result { get; } = new(newLevelFlag: true);
        public int Needed { get; set; }

        /// <summary>
        /// Result, pools and count change together here, which keeps a drawn kind from coming up
        /// again and brings the drawing to its end.
        /// </summary>
        public void Choose(ObjInfo kind, int pairs)
        {
            Result.Add(kind, pairs);
            Pools.Remove(kind);
            Needed -= pairs;
        }
    }
}
