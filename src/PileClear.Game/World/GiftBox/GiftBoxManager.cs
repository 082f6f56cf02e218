/*
 * Turns cleared gift boxes into new toys: Spawn generates them from the weights, and a routine on
 * the host shows the burst and sends them flying one after another. Opening from the collector
 * gives a single burst at its position, while opening from a pair gives two, one at each box, with
 * the toys shared out. Init must run first, once the world camera exists, because that camera is
 * kept for finding the landing points.
 */
using System.Collections;
using PileClear.Content.Tables.Reading;
using PileClear.Game.UI.Effects;
using PileClear.Game.World.Basin;
using PileClear.Game.World.Items;
using PileClear.Game.World.Spawning;
using PileClear.Game.World.Touch;

namespace PileClear.Game.World.GiftBox;

/// <summary>A cleared pair of gift boxes bursts open, and new pairs fly out of it onto the arena.</summary>
public sealed class GiftBoxManager
{
    private const float FlightDelay = 0.2f;
    private const float BurstDelay = 0.3f;

    private static readonly Bounds LandingVolume = new(new Vector3(-50, -5, -50), new Vector3(50, 5, 50));

    private Component _host = null!;
    private Spawn _spawn = null!;
    private CollectorView _collectorView = null!;
    private InputController _inputController = null!;
    private Camera _mainCamera = null!;

    public void Init(Component host, Spawn spawn, CollectorView collectorView, InputController inputController) =>
        (_host, _spawn, _collectorView, _inputController, _mainCamera) =
        (host, spawn, collectorView, inputController, Camera.World!);

    public void PerformOpenBoxFromCollector(ConfigIdCount[]? weights)
    {
        var start = _collectorView.Transform.Position;
        if (_spawn.GenerateItemsSpecial(weights) is { Count: > 0 } items)
        {
            _host.StartRoutine(SpawnOutWidgets(start, items));
        }
    }

    public void PerformOpenBoxFromWidget(IReadOnlyList<MatchWidget> pair, ConfigIdCount[]? weights)
    {
        if (_spawn.GenerateItemsSpecial(weights) is not { Count: > 0 } items)
        {
            return;
        }

        // Rounds down, so an odd toy goes to the second box: 5 toys split into 2 and 3.
        var half = items.Count / 2;
        // Both positions are read now, before the routines wait, so the flights do not need the
        // boxes to last.
        _host.StartRoutine(SpawnOutWidgets(pair[0].MeshTrans.Position, items[..half]));
        _host.StartRoutine(SpawnOutWidgets(pair[1].MeshTrans.Position, items[half..]));
    }

    private IEnumerator SpawnOutWidgets(Vector3 start, List<MatchWidget> list)
    {
        EffectManager.Instance.ShowEffect(new EffectInfo(EffectType.WorldGiftBoxOpen)
        {
            IsWorldEffect = true,
            IgnoreEffectWorldPosYAdd = true,
            OriginPos = new Vector3(start.X, start.Y + 15, start.Z - 6.5f),
            DelayTime = BurstDelay,
        });
        var arena = _inputController.BasicScreenEdgeRect;
        var (xMin, xMax) = (arena.X + 0.7f, arena.Right - 0.7f);
        // Leaves out the lowest 30% and the top 10% of the arena: a height of 1000 starting at 0
        // gives 300 to 900.
        var (yMin, yMax) = (arena.Y + 0.3f * arena.Height, arena.Top - 0.1f * arena.Height);
        yield return Wait.Seconds(FlightDelay);
        foreach (var item in list)
        {
            var screen = new Vector2(Rng.Range(xMin, xMax), Rng.Range(yMin, yMax));
            // The toy lands where the camera's ray through the screen point enters the volume; a
            // ray that misses it throws.
            var end = _mainCamera.ScreenPointToRay(screen).Enter(LandingVolume)
                ?? throw new InvalidOperationException("debug err");
            // Spreads the toys over frames, one each; a toy can be destroyed during this wait,
            // hence the check after it.
            yield return null;
            if (item.IsAlive())
            {
                item.OnSpawnFromGiftBox(end, start, 0);
            }
        }
    }
}
