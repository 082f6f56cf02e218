using PileClear.Game.UI.Effects;
using PileClear.Game.World.Levels;
using PileClear.Game.World.Zone;

namespace PileClear.Game.World.Effects;

/// <summary>The sand glass: level time, counted up on the clock, with sand flying from the cleared pair.</summary>
public sealed class WidgetTimeManager
{
    public const float EffectDuration = 2.0f;
    public const float FrameRate = 30.0f;
    public const float EffectFrameCount = EffectDuration * FrameRate;

    /// <summary>The name under which the HUD offers the node of its clock.</summary>
    public const string TimeTextName = "WorldPanelTimeText";

    // Where the HUD's clock stands in the arena when no HUD says otherwise: the top of the screen.
    private static readonly Vector3 TopOfArena = new(0, 30, 13);

    private WorldComponents _worldComponents = null!;
    private int _timeAddCount;

    public void Init(WorldComponents worldComponents, int seconds) =>
        (_worldComponents, _timeAddCount) = (worldComponents, seconds);

    public void PerformAddTime(IEnumerable<Vector3> positions)
    {
        var anim = LevelAnimStateManager.Instance;
        EffectManager.Instance.ShowEffect(new EffectInfo(EffectType.BuffTimeUI)
        {
            IsWorldEffect = true,
            OriginPos = GetTimeTextPosition(),
            Callback = _ => anim?.RecordSandGlassAnimEnd(),
        });
        anim?.RecordSandGlassAnimStart();
        foreach (var position in positions)
        {
            EffectManager.Instance.ShowEffect(new EffectInfo(EffectType.BuffTimeWorld)
            {
                IsWorldEffect = true, OriginPos = position,
            });
        }

        if (_worldComponents is LevelWorld world)
        {
            world.AddTime(_timeAddCount, _timeAddCount / EffectFrameCount);
        }
    }

    /// <summary>The HUD's clock, brought down into the arena's space.</summary>
    private static Vector3 GetTimeTextPosition()
    {
        if (UIManager.Instance.QueryTransform(TimeTextName) is not { } text)
        {
            return TopOfArena;
        }

        var screen = Camera.UI!.WorldToScreenPoint(text.Position).Xy();
        return Edges.GameEdges.FloorPoint(Camera.World!, screen) with { Y = TopOfArena.Y };
    }
}
