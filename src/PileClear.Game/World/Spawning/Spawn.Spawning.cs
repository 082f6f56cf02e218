/*
 * Fills the arena over several frames, as a routine. Spawning clears what was there, picks the
 * kinds from a save or at random, builds hidden copies in batches, scatters them by pair, waits
 * for the enter animation and then shows them together. SpawnEnd afterwards frees the bodies and
 * marks the end. The list of copies must keep partners next to each other, because placing walks
 * it two at a time. Paths that spawn nothing reset the flag and time settings themselves and
 * report null.
 */
using System.Collections;
using PileClear.Content.Toys;
using PileClear.Engine.Modelling;
using PileClear.Game.Foundation.Cameras;
using PileClear.Game.Foundation.Device;
using PileClear.Game.Level.Pick;
using PileClear.Game.Level.State;
using PileClear.Game.World.Catalogue;
using PileClear.Game.World.Items;
using PileClear.Game.World.Zone;
using static PileClear.Game.Level.Pick.LevelNewPickAlgorithm;

namespace PileClear.Game.World.Spawning;

// The spawning routine: which kinds, how many, where, and all shown at once.
public sealed partial class Spawn
{
    private const int PairsPerFrame = 30;
    /// <summary>
    /// A dispersion nearer to zero than this counts as none.
    /// </summary>
    private const float DispersionDeadZone = 0.01f;

    /// <summary>
    /// The space in which random points are drawn. Its height is set when Spawning begins;
    /// SetBoxFromArena later replaces only its width and depth.
    /// </summary>
    private Bounds _box;
    /// <summary>
    /// Made at the first use and kept for later levels.
    /// </summary>
    private MeshesAhead? _meshesAhead;

    /// <summary>Fills the arena for a level or a match, and reports what it chose; none when nothing could be chosen.</summary>
    public IEnumerator Spawning(SpawnState param, Action<PickResult?>? complete)
    {
        // Must come first: it empties the registry and the pool, and the pool is only added to
        // further down.
        DestroyAll();
        IsSpawning = true;
        var scale = CameraManager.WidgetAdaptScale;
        _box = new Bounds(new Vector3(-4, 3.7f, -1), new Vector3(4, 3.7f + 4.5f, -1 + 5.5f));
        LauncherDefine.SetupTimeParamPreferPerformance();

        // A level left after its last pair has nothing to spawn: it is won.
        if (param is Level.State.LevelStartState { IsClearedBeforeResume: true })
        {
            // Waits a frame so that complete is not called within the caller's own start of the
            // routine.
            yield return null;
            IsSpawning = false;
            LauncherDefine.SetupTimeParamNormal();
            complete?.Invoke(null);
            yield break;
        }

        // Only level 1 of the ordinary game has the fixed layout; a level 1 of another game type
        // goes on to the general path.
        if (param.Level == 1 && param.GameType == WorldManager.GameType.Level)
        {
            if (_isEnterAnimRunning)
            {
                yield return null;
            }

            yield return FirstLevelLayout(param, complete);
            yield break;
        }

        SetBoxFromArena();
        if (param.Level == 2)
        {
            // Has to run before the pick, which reads the same param.
            Level2SpawnHelper.TryToPatchSpawnParam(param);
        }

        var result = param.SavedItemIds is { Count: > 0 } ? GenerateItemsSaved(param) : GenerateItemsRandom(param);
        if (result is null)
        {
            yield return null;
            IsSpawning = false;
            LauncherDefine.SetupTimeParamNormal();
            complete?.Invoke(null);
            yield break;
        }

        _remainUnlockNormalObjects.AddRange(result.RemainUnlockNormalObjs);
        SendAhead(result.Items);
        yield return null;

        var items = new List<MatchWidget>(HeapRoom);
        yield return CreateCopies(param, result, items);
        // Sent a second time because building the copies may have produced meshes that did not
        // exist at the first call.
        SendAhead(result.Items);
        Place(param, items, scale);
        yield return null;

        // The toys are placed but inactive while the enter animation runs, so none falls before
        // the player can see it.
        while (_isEnterAnimRunning)
        {
            yield return null;
        }

        foreach (var item in items)
        {
            item.Owner.SetActive(true);
        }

        SendAhead([]);

        // Started after the toys are active, so its three physics steps count from the moment they
        // can move.
        StartRoutine(SpawnEnd());
        yield return null;
        complete?.Invoke(result);
    }

    // Until the toys show, the meshes of those kinds that are built go to the graphics card a few at a time.
    private void SendAhead(List<GameWidgets.ObjInfo?> kinds) => (_meshesAhead ??= Owner.Add<MeshesAhead>()).Send(
        [.. kinds.Select(static kind => kind?.BuiltMesh).OfType<Mesh>()]);

    private IEnumerator CreateCopies(SpawnState param, PickResult result, List<MatchWidget> items)
    {
        var bigger = param.Level == 2 && Level2SpawnHelper.IsBiggerOn ? Level2SpawnHelper.BiggerCount : 0;
        var pairs = 0;
        for (var i = 0; i < result.Items.Count; i++)
        {
            // A kind that the catalogue no longer knows, from an old save, is left out.
            if (result.Items[i] is not { } kind)
            {
                continue;
            }

            // The allowance is spent per kind, not per pair. With a count of 2 and three kinds of
            // size s3, the first two are enlarged in all their pairs and the third is not.
            var isBigger = kind.Size == WidgetSize.s3 && bigger > 0;
            bigger -= isBigger ? 1 : 0;
            for (var pair = 0; pair < result.ItemPairCounts[i]; pair++)
            {
                var (first, second) = (NewCopy(kind.GetObj(), result.ItemIds[i], kind.Type), NewCopy(kind.GetObj(), result.ItemIds[i], kind.Type));
                if (isBigger)
                {
                    first.MeshTrans.LocalScale *= Level2SpawnHelper.BiggerRate;
                    second.MeshTrans.LocalScale *= Level2SpawnHelper.BiggerRate;
                    // InitScale must take in the enlargement, because ProcessItemBeforeSpawn sets
                    // the scale anew from it and would otherwise undo the change.
                    first.InitScale = first.MeshTrans.LocalScale.X;
                    second.InitScale = second.MeshTrans.LocalScale.X;
                }

                items.Add(first);
                items.Add(second);
                pairs++;
                // Registered while still hidden, so DestroyAll can clear a spawn that was cut
                // short.
                _livingWidgetsCollection.AddPair(first, second);
            }

            // Spreads the building over frames. When each kind has one pair, it pauses at 29, 59
            // and 89 pairs.
            if (pairs % PairsPerFrame == PairsPerFrame - 1)
            {
                yield return null;
            }
        }
    }

    private PickResult? GenerateItemsRandom(SpawnState param)
    {
        // The newer pick needs the test switched on and a level within the range, both ends
        // included. Otherwise the older one is used, which gives one pair per kind.
        if (param.GameType == WorldManager.GameType.Level && LevelGamePlayingDataManager.Instance?.LevelNewAbTestOn == true
            && param.Level >= WorldDataDefine.ConfLevelNewStart && param.Level <= WorldDataDefine.ConfLevelNewEnd)
        {
            return GenerateItemsRandomNew(param, _gameWidgets);
        }

        var kinds = GenerateItemsRandomOld(param, _gameWidgets, out var remain);
        if (kinds is null)
        {
            return null;
        }

        return new PickResult(false)
        {
            Items = [.. kinds],
            ItemPairCounts = [.. kinds.Select(static _ => 1)],
            ItemIds = [.. kinds.Select(static kind => kind.Id)],
            TotalPairCount = kinds.Count,
            RemainUnlockNormalObjs = remain,
        };
    }

    /// <summary>
    /// Counts, ids and kinds are matched by index. An id that the catalogue does not know keeps its
    /// place as a null entry, so the later counts still line up, and its pairs are still part of
    /// the total.
    /// </summary>
    private PickResult GenerateItemsSaved(SpawnState param) => new(param.SavedNewLevelFlag)
    {
        ItemPairCounts = [.. param.SavedItemCounts],
        ItemIds = [.. param.SavedItemIds!],
        Items = [.. param.SavedItemIds!.Select(_gameWidgets.GetObjectById)],
        TotalPairCount = param.SavedItemCounts.Sum(),
        RemainUnlockNormalObjs = _gameWidgets.GetAllUnlockedNormalWithoutIds(param.SavedItemIds!),
    };

    private void SetBoxFromArena()
    {
        var edges = WorldManager.Instance.GameEdge;
        var padding = Edges.GameEdges.paddingSize;
        var collector = WorldManager.Instance.CollectorView.Transform;
        // Keeps toys half the padding plus 2 inside each wall: a left edge at -6 with a padding of
        // 2 gives -6 + 1 + 2 = -3. The near side is measured from the collector instead.
        var (xMin, xMax) = (edges.left.Transform.Position.X + padding / 2 + 2, edges.right.Transform.Position.X - padding / 2 - 2);
        var (zMin, zMax) = (collector.Position.Z + collector.WorldScale.Z + 2 + 1, edges.top.Transform.Position.Z - padding / 2 - 2);
        _box = new Bounds(new Vector3(xMin, _box.Min.Y, zMin), new Vector3(xMax, _box.Max.Y, zMax));
    }

    private Vector3 RandomPoint()
    {
        // Each axis has its own draw, as a share of the box: 0.25 on an axis from -4 to 4 gives
        // -2.
        var (x, y, z) = (Rng.Value, Rng.Value, Rng.Value);
        return _box.Min + _box.Size * new Vector3(x, y, z);
    }

    /// <summary>Scatters each pair: a positive dispersion keeps its two close, a negative one parts them.</summary>
    private void Place(SpawnState param, List<MatchWidget> items, float scale)
    {
        // A value outside -1 to 1 is treated as 0, not cut to the nearest end.
        var d = param.Dispersion is >= -1 and <= 1 ? param.Dispersion : 0;
        var overlapRate = param.Level == 2 && Level2SpawnHelper.IsOverlapOn ? Level2SpawnHelper.OverlapRate : 0;
        bool Overlap() => overlapRate > 0 && Rng.Value < overlapRate;
        for (var k = 0; k + 1 < items.Count; k += 2)
        {
            var p = RandomPoint();
            Vector3 second;
            if (MathF.Abs(d) < DispersionDeadZone)
            {
                second = Overlap() ? p : RandomPoint();
            }
            else if (d > 0)
            {
                second = Overlap() ? p : Nearer(p, d);
            }
            else
            {
                var a = RandomPoint();
                // At -0.7, about seven draws in ten take the farther of two random points, and the
                // rest keep the single point a.
                second = Overlap() || Rng.Value > -d ? a : Farther(p, a);
            }

            ProcessItemBeforeSpawn(items[k], p.X, p.Y, p.Z, BodySpawnTimeStyle.SlowUpDown, scale);
            ProcessItemBeforeSpawn(items[k + 1], second.X, second.Y, second.Z, BodySpawnTimeStyle.SlowUpDown, scale);
        }
    }

    /// <summary>
    /// At 0.6, about six calls in ten compare two random points and keep the one closer to p; the
    /// others return a plain random point. Even at 1 the partner is only likelier to be close,
    /// since both points are random.
    /// </summary>
    private Vector3 Nearer(Vector3 p, float d)
    {
        var a = RandomPoint();
        if (Rng.Value > d)
        {
            return a;
        }

        var b = RandomPoint();
        // Squared distances order the points just as real ones do, without a root.
        return Vector3.DistanceSquared(b, p) < Vector3.DistanceSquared(a, p) ? b : a;
    }

    private Vector3 Farther(Vector3 p, Vector3 a)
    {
        var b = RandomPoint();
        return Vector3.DistanceSquared(b, p) > Vector3.DistanceSquared(a, p) ? b : a;
    }

    /// <summary>Three physics steps after the heap is shown, its bodies are let loose.</summary>
    private IEnumerator SpawnEnd()
    {
        for (var step = 0; step < 3; step++)
        {
            yield return Wait.PhysicsStep;
        }

        foreach (var tamer in _matchWidgetBodies)
        {
            tamer.SetSpawningEnd();
        }

        // Emptied so that the next spawn does not release these bodies again.
        _matchWidgetBodies.Clear();
        IsSpawning = false;
        LauncherDefine.SetupTimeParamNormal();
    }
}
