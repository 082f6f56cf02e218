using System.Collections;
using PileClear.Engine.Physics;
using PileClear.Game.Level.Rules;
using PileClear.Game.World.Spawning;

namespace PileClear.Game.Level.Roles.Receivers;

/// <summary>The devil's new kinds: shown one by one beside it, then thrown into the heap, two of each.</summary>
public sealed class NpcSpawnReceiver : AbsBoosterCommandReceiver
{
    private const float FirstScale = 0.1f;
    private const float GrowSeconds = 0.3f;
    private const float Stagger = 0.1f;
    private const float LookSeconds = 0.8f;
    private const float BeforeHiding = 0.2f;
    private const float BeforeThrowing = 0.7f;
    private const float LeastSpeed = 3;
    private const float ExtraSpeed = 8;

    private Spawn.ExtraSpawnObjs? _extraSpawnObjs;
    private Transform? _uiGameObject;

    // Set once the copies have become the heap's own toys.
    private bool _landed;

    public override IEnumerator Show(BoosterCommand command)
    {
        var count = ((BoosterSpawn)command).Count;
        if (Page is not { } page)
        {
            yield break;
        }

        // The copies stand on the page itself, not in the item area, so that they stay in sight when the area is
        // hidden until they are brought down into the heap.
        _uiGameObject = page.SetShowWidgets(count, out var positions);
        _extraSpawnObjs = _spawn.PrepareExtraSpawnTemplatesOnUI(count, page.ContentTransform, positions);
        var shown = _extraSpawnObjs?.Widgets ?? [];
        for (var index = 0; index < shown.Count; index++)
        {
            var copy = shown[index].Transform;
            var scale = copy.LocalScale;
            copy.LocalScale = scale * FirstScale;
            copy.ScaleTo(scale, GrowSeconds).Delayed(Stagger * (index + 1));
        }

        yield return Wait.Seconds((Stagger * (shown.Count + 1)) + LookSeconds);
    }

    /// <summary>Forgets the gift; copies still on the page are taken off it, as the page is kept for the next visit.</summary>
    public override void Cancel()
    {
        if (_extraSpawnObjs is { } copies && !_landed)
        {
            copies.Widgets.ForEach(static copy => copy.Destroy());
        }

        (_extraSpawnObjs, _uiGameObject) = (null, null);
    }

    public override IEnumerator PerformAct()
    {
        if (_extraSpawnObjs is not { } copies)
        {
            yield break;
        }

        LevelWorldHandler.RecordExtraSpawnedComplete(copies.Infos);
        yield return Wait.Seconds(BeforeHiding);
        _uiGameObject?.Owner.SetActive(false);
        yield return Wait.Seconds(BeforeThrowing);
        var items = _spawn.PrepareExtraWidgetsWithTemplates(copies);
        _landed = true;
        yield return null;

        // Thrown out sideways, to alternate sides.
        for (var index = 0; index < items.Count; index++)
        {
            var side = index % 2 == 0 ? 1 : -1;
            var velocity = new Vector3(
                side * (LeastSpeed + (ExtraSpeed * Rng.Value)), 0, side * (LeastSpeed + (ExtraSpeed * Rng.Value)));
            items[index].Owner.SetActive(true);
            if (items[index].Owner.FindBelow<RigidBody>() is { } body)
            {
                (body.IsKinematic, body.IsFrozen, body.Velocity) = (false, false, velocity);
            }
        }
    }
}
