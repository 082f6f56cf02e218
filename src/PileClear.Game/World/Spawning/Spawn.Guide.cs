/*
 * Makes the four toys of the click guide and handles the colours that make them stand out. The
 * toys are drawn from the unused kinds and go back to the caller without entering the registry.
 * The greying relies on that split: it colours the registered heap first, then whitens the toys
 * that the guide manager holds.
 */
using System.Collections;
using PileClear.Game.Foundation.Cameras;
using PileClear.Game.World.Guides;
using PileClear.Game.World.Items;

namespace PileClear.Game.World.Spawning;

// The click guide's toys, and the grey that sets them apart from the heap.
public sealed partial class Spawn
{
    private const float ClickGuideHandDelay = 1.1f;

    private static readonly Color Grey = new(90 / 255f, 90 / 255f, 90 / 255f, 1);

    /// <summary>
    /// Read by the same index as the velocities and the four kinds: entries 0 and 1 are the first
    /// pair, 2 and 3 the second.
    /// </summary>
    private static readonly Vector3[] GuideOffsets = [new(1, 0, 0), new(-1, 0, 0), new(0, 0, -1), new(0, 0, 1)];

    private static readonly Vector3[] GuideVelocities = [new(6, 5, -1), new(-7, 7, 2), new(1, 7, -6), new(-1, 8, 8)];

    /// <summary>Whether two kinds are left for the click guide's two pairs.</summary>
    public bool CanSpawnGuideItems => _remainUnlockNormalObjects.Count >= 2;

    /// <summary>Two pairs of two kinds that the level does not use, dropped around a point; not registered.</summary>
    public List<MatchWidget> SpawnGuideItems(Vector3 dropPos)
    {
        var remain = _remainUnlockNormalObjects;
        var first = Rng.Range(0, remain.Count);
        var second = first;
        // Draws again until the two kinds differ. With a single kind left the loop is skipped and
        // both pairs share it; an empty pool has nothing to draw, so check CanSpawnGuideItems
        // first. The kinds drawn stay in the pool.
        while (second == first && remain.Count > 1)
        {
            second = Rng.Range(0, remain.Count);
        }

        var kinds = new[] { remain[first], remain[first], remain[second], remain[second] };
        var items = new List<MatchWidget>(4);
        for (var i = 0; i < kinds.Length; i++)
        {
            var item = NewCopy(kinds[i]);
            var mesh = item.MeshTrans;
            mesh.LocalScale = new Vector3(CameraManager.WidgetAdaptScale * item.InitScale);
            item.AdaptScale = CameraManager.WidgetAdaptScale;
            (item.Body.Drag, item.Body.Mass) = (BodyDrag, BodyMass);
            var o = GuideOffsets[i];
            // Only the height comes from dropPos; the toys ring the point x 0, z 1.5. With a
            // height of 10 the first starts at (1, 10, 1.5).
            mesh.Position = new Vector3(o.X, dropPos.Y + o.Y, 1.5f + o.Z);
            mesh.Rotation = Rng.Rotation;
            item.Body.Velocity = GuideVelocities[i];
            item.Owner.SetActive(true);
            items.Add(item);
        }

        // Since they are not in the registry, DestroyAll and the living counts pass over these
        // toys unless they are added later.
        return items;
    }

    public IEnumerator StartClickGuideDelay(MatchWidget item)
    {
        yield return Wait.Seconds(ClickGuideHandDelay);
        GuideManager.Instance.StartGuideOldUserAnimation(item);
    }

    /// <summary>Greys the heap, and gives each guide toy a white finish of its own.</summary>
    public void SetGrayAllAndWhiteGuide()
    {
        foreach (var item in _livingWidgetsCollection.All())
        {
            RendererOf(item)?.Material.Color = Grey;
        }

        foreach (var item in GuideManager.Instance.GuideItems)
        {
            if (item.IsAlive() && RendererOf(item) is { } renderer)
            {
                // The copy keeps the white from reaching other toys that use the same material.
                renderer.Material = renderer.Material.Copy();
                renderer.Material.Color = Color.White;
            }
        }
    }

    /// <summary>
    /// Reaches registered toys only; the guide's own were already made white.
    /// </summary>
    public void SetWhiteAll()
    {
        foreach (var item in _livingWidgetsCollection.All())
        {
            RendererOf(item)?.Material.Color = Color.White;
        }
    }

    /// <summary>
    /// The renderer is looked for on the mesh's object, which need not be the toy's root. A toy
    /// without one gives null, and callers skip it.
    /// </summary>
    private static MeshRenderer? RendererOf(MatchWidget item) => item.MeshTrans.Owner.TryGet<MeshRenderer>();
}
