using PileClear.Content.Sounds;
using PileClear.Game.Foundation.Device;
using PileClear.Game.Foundation.Sound;
using static PileClear.Game.UI.Effects.Flights.FlightRoute;

namespace PileClear.Game.UI.Effects.Flights;

/// <summary>Flies hearts to the lives counter, and tells it of each that lands.</summary>
public sealed class HPLifeEffectManager
{
    private const float Stagger = 0.2f;
    private const int InfiniteMarkIndex = 1;

    private readonly List<Action<bool, int, bool>> _callbacks = [];
    private Vector3 _startPos;

    public static HPLifeEffectManager Instance { get; private set; } = null!;

    public Vector3 EndPos { get; private set; }

    public static void Create() => Instance = new HPLifeEffectManager();

    /// <summary>Sets where flights start and end unless they say otherwise; the end moves down below a notch.</summary>
    public void SetPosition(Vector3 start, Vector3 end)
    {
        var notch = DeviceDefine.GetNotchHeight() / Camera.World!.PixelsPerUnit;
        (_startPos, EndPos) = (start, end with { Z = end.Z - notch });
    }

    /// <param name="callback">Takes: are the lives infinite, how many landed, are they the last.</param>
    public void AddProgressCallback(Action<bool, int, bool> callback) => _callbacks.Add(callback);

    public void RemoveProgressCallback(Action<bool, int, bool> callback) => _callbacks.Remove(callback);

    /// <param name="startAndEnd">None for the usual places.</param>
    public void PlayHPLifeAnim(bool isInfinite, int count, Vector3[]? startAndEnd, int sortingOrder)
    {
        var (start, end) = Route(startAndEnd, _startPos, EndPos);
        var hearts = isInfinite ? 1 : count;
        for (var i = 0; i < hearts; i++)
        {
            var isLast = i == hearts - 1;
            EffectManager.Instance.ShowEffect(new EffectInfo(EffectType.HpLife)
            {
                OriginPos = start,
                TargetPos = end,
                Duration = 0.6f,
                CurveX = Ease.InBack,
                DelayTime = Stagger * i,
                SoringOrder = sortingOrder,
                EffectInitCallBack = heart => heart.Transform.Child(InfiniteMarkIndex).Owner.SetActive(isInfinite),
                Callback = _ =>
                {
                    SoundManager.Instance.PlaySound(SoundIndex.LivesGet);
                    ProgressCallback(isInfinite, 1, isLast);
                },
            });
        }
    }

    public void ProgressCallback(bool isInfinite, int count, bool isLast)
    {
        // A copy, as a listener may leave when it hears of the last heart.
        foreach (var callback in _callbacks.ToArray())
        {
            callback(isInfinite, count, isLast);
        }
    }
}
