/*
 * Adds toys to an arena that is already filled, by three separate routes. A visitor takes two
 * steps: the first takes kinds out of the unused pool and shows still copies on a page, and the
 * second moves those same copies into the spawn space and gives each a partner. A story drop is a
 * routine that lets toys fall one after another and can be stopped between pairs. A gift box
 * builds its pairs in one call. The routes meet in the registry of living toys, where a pair is
 * entered only when both its toys exist.
 */
using System.Collections;
using PileClear.Content.Tables.Reading;
using PileClear.Game.Foundation.Cameras;
using PileClear.Game.Foundation.Utilities;
using PileClear.Game.Level.Pick;
using PileClear.Game.World.Catalogue;
using PileClear.Game.World.Items;
using static PileClear.Game.Level.Pick.LevelNewPickAlgorithm;

namespace PileClear.Game.World.Spawning;

// Toys that come after the first spawn: a visitor's pairs, a story drop, a gift box's contents.
public sealed partial class Spawn
{
    /// <summary>
    /// Starting capacity of the list only; a box with more toys than this still works.
    /// </summary>
    private const int GiftBoxRoom = 6;

    /// <summary>
    /// A thin slab at height 12 to 13, above the box where the heap starts. A ray from the camera
    /// is cut with it to find where a visitor's toy begins its fall.
    /// </summary>
    private static readonly Bounds LandingSlab = new(new Vector3(-50, 12, -50), new Vector3(50, 13, 50));

    /// <summary>The kinds a visitor shows on its page, from one step to the next.</summary>
    public sealed record ExtraSpawnObjs(List<SceneObject> Widgets, List<GameWidgets.ObjInfo> Infos);

    /// <summary>Shows a number of unused kinds as still copies on a page; none for a count of 0.</summary>
    public ExtraSpawnObjs? PrepareExtraSpawnTemplatesOnUI(int count, Transform parent, IReadOnlyList<Vector3> positions)
    {
        // Null means that nothing was asked for. A positive count with an empty pool gives a
        // record with two empty lists instead.
        if (count == 0)
        {
            return null;
        }

        // A visitor brings what is left when fewer kinds remain than it would bring.
        var picked = new List<GameWidgets.ObjInfo>();
        count = Math.Min(count, _remainUnlockNormalObjects.Count);
        // The draw works on a copy of the pool, and the pool is then refilled with what was not
        // drawn, so a kind shown here cannot be drawn from it again.
        CollectUtil.RandomNoRepeatElement3([.. _remainUnlockNormalObjects], count, picked, out var remain);
        _remainUnlockNormalObjects.Clear();
        _remainUnlockNormalObjects.AddRange(remain);
        // Makes a copy look as large under the UI camera as it would under the world camera, and
        // cancels the parent's own scale. With sizes 10 and 20 and a parent scale of 0.5, this is
        // 10 / 20 / 0.5 = 1. Only X is read, so the parent should be scaled evenly.
        var scale = Camera.UI!.Size / Camera.World!.Size / parent.WorldScale.X;
        var shown = new List<SceneObject>(count);
        for (var i = 0; i < picked.Count; i++)
        {
            var copy = picked[i].GetObj().Build();
            var item = copy.TryGet<MatchWidget>() ?? copy.Add<MatchWidget>();
            item.Bind();
            // Turn and scale are noted before the turn is reset below; the second step needs this
            // scale to size the toy for the arena.
            item.InitRotate = item.MeshTrans.LocalRotation;
            item.InitScale = item.MeshTrans.LocalScale.X;
            item.Body.IsFrozen = true;
            item.MeshTrans.LocalRotation = Quaternion.Identity;
            copy.Transform.LocalScale = new Vector3(scale);
            copy.Spawn(parent);
            // Shifts the copy by the gap between its collider's centre and the wanted place, so
            // that a model whose pivot is off centre still sits in the middle. It comes after
            // scaling and parenting, which both move the bounds. The caller must give a position
            // for each kind picked.
            copy.Transform.Position += positions[i] - item.Collider.Bounds.Center;
            shown.Add(copy);
        }

        return new ExtraSpawnObjs(shown, picked);
    }

    /// <summary>Brings the shown copies down into the arena, each with a hidden partner.</summary>
    public List<MatchWidget> PrepareExtraWidgetsWithTemplates(ExtraSpawnObjs extraSpawnObjs)
    {
        var scale = CameraManager.WidgetAdaptScale;
        var result = new List<MatchWidget>(2 * extraSpawnObjs.Widgets.Count);
        for (var i = 0; i < extraSpawnObjs.Widgets.Count; i++)
        {
            var shown = extraSpawnObjs.Widgets[i];
            var info = extraSpawnObjs.Infos[i];
            var item = shown.Get<MatchWidget>();
            // The world turn is read before the parent changes and the root's turn is reset; it is
            // put back further down, with the camera's tilt in front of it.
            var childTurn = item.MeshTrans.Rotation;
            // Finds the pixel where the page shows the toy, then follows the world camera's ray
            // through that pixel to the slab, so the toy seems to leave the page from where it was
            // seen. A ray that misses the slab gives its own origin.
            var screen = Camera.UI!.WorldToScreenPoint(shown.Transform.Position).Xy();
            var ray = Camera.World!.ScreenPointToRay(screen);
            var landing = ray.Enter(LandingSlab) ?? ray.Origin;
            shown.Transform.SetParent(_spawnSpace);
            item.WatchUnder(_spawnSpace);
            shown.Transform.LocalScale = Vector3.One;
            item.SetMatchWidgetInfo(info.Id, info.Type);
            item.AdaptScale = scale;
            item.MeshTrans.LocalScale = new Vector3(scale * item.InitScale);
            (item.Body.Drag, item.Body.Mass, item.Body.IsKinematic) = (BodyDrag, BodyMass, true);
            shown.Transform.Position = landing;
            item.MeshTrans.LocalPosition = Vector3.Zero;
            shown.Transform.Rotation = Quaternion.Identity;
            item.MeshTrans.Rotation = Euler.Rotation(CameraManager.Angle - 90, 0, 0) * childTurn;
            // Cloned last, so the partner starts with the same place, turn and scale. It then
            // binds its own parts and gets the id and the noted values by hand.
            var partner = shown.Clone();
            partner.SetActive(false);
            var twin = partner.Get<MatchWidget>();
            twin.Bind();
            twin.SetMatchWidgetInfo(info.Id, info.Type);
            (twin.InitRotate, twin.InitScale, twin.AdaptScale) = (item.InitRotate, item.InitScale, item.AdaptScale);
            partner.Spawn(_spawnSpace);
            _livingWidgetsCollection.AddPair(item, twin);
            // The list alternates shown toy and partner. The partner is still inactive, though
            // already registered, and the caller has to show it.
            result.Add(item);
            result.Add(twin);
        }

        return result;
    }

    /// <summary>Drops picked pairs one toy at a time from a point; a pair counts once its second toy is down.</summary>
    public IEnumerator SpawnSideStoryItems(
        object? rule, PickResult pickResult, Vector3 dropPos, Action<int> onPairSpawnedProgress, Func<bool> executeFlag)
    {
        // Throws the toy back across the middle of the arena: a drop at x 3, z -2 gets the
        // velocity (-6, 2, 4).
        var velocity = new Vector3(-2 * dropPos.X, 2, -2 * dropPos.Z);
        var scale = CameraManager.WidgetAdaptScale;
        for (var i = 0; i < pickResult.Items.Count; i++)
        {
            if (pickResult.Items[i] is not { } kind)
            {
                continue;
            }

            for (var pair = 0; pair < pickResult.ItemPairCounts[i]; pair++)
            {
                var copies = new MatchWidget[2];
                for (var c = 0; c < 2; c++)
                {
                    var item = NewCopy(kind);
                    item.MeshTrans.LocalScale = new Vector3(scale * item.InitScale);
                    item.AdaptScale = scale;
                    (item.Body.Drag, item.Body.Mass) = (BodyDrag, BodyMass);
                    item.MeshTrans.Position = dropPos;
                    item.MeshTrans.Rotation = Rng.Rotation;
                    item.Body.Velocity = velocity;
                    item.Owner.SetActive(true);
                    copies[c] = item;
                    // The routine can be stopped during the two frames that follow; this list lets
                    // DestroyAll still find the toy.
                    _unregisteredDrops.Add(item);
                    yield return null;
                    yield return null;
                }

                _unregisteredDrops.Clear();
                // Asked once per pair, after both toys are down. A refusal destroys this pair
                // only: earlier pairs stay, and the pool is updated just as at a full end.
                if (!executeFlag())
                {
                    copies[0].ReleaseAndDestroy();
                    copies[1].ReleaseAndDestroy();
                    _remainUnlockNormalObjects.Clear();
                    _remainUnlockNormalObjects.AddRange(pickResult.RemainUnlockNormalObjs);
                    yield break;
                }

                // Runs before the pair is registered, so a callback that counts living toys does
                // not see these two yet.
                onPairSpawnedProgress(kind.Id);
                _livingWidgetsCollection.AddPair(copies[0], copies[1]);
            }
        }

        _remainUnlockNormalObjects.Clear();
        _remainUnlockNormalObjects.AddRange(pickResult.RemainUnlockNormalObjs);
    }

    /// <summary>A gift box's contents: new pairs, registered at once and still hidden.</summary>
    public List<MatchWidget>? GenerateItemsSpecial(ConfigIdCount[]? weights)
    {
        if (weights is not { Length: > 0 })
        {
            return null;
        }

        var items = new List<MatchWidget>(GiftBoxRoom);
        foreach (var kind in LevelNewPickAlgorithm.PickGiftBoxInnerWidgets(_gameWidgets, weights).OfType<GameWidgets.ObjInfo>())
        {
            var pair = new[] { NewCopy(kind), NewCopy(kind) };
            foreach (var item in pair)
            {
                // With the style None no MatchWidgetBody is added, so SpawnEnd has nothing to
                // release for these toys. The zero position serves only until the caller places
                // and shows them.
                ProcessItemBeforeSpawn(item, 0, 0, 0, BodySpawnTimeStyle.None, CameraManager.WidgetAdaptScale);
            }

            _livingWidgetsCollection.AddPair(pair[0], pair[1]);
            items.AddRange(pair);
        }

        return items;
    }
}
