/*
 * Turns a reward into coin flights and a rising number, all shown through EffectManager.
 * PlayCoinAnim sends one coin for a reward of one and six otherwise, and the callback of each
 * flight reports its share through Land. The last to land also runs Finish, which announces the
 * changed balance and calls the caller back. SetCoinPosition has to come before any flight that
 * relies on the usual places, and Create needs the coin curves to be registered.
 */
using PileClear.Content.Sounds;
using PileClear.Engine.Resources;
using PileClear.Game.Foundation.Bus;
using PileClear.Game.Foundation.Routines;
using PileClear.Game.Foundation.Sound;
using static PileClear.Game.UI.Effects.Flights.FlightRoute;

namespace PileClear.Game.UI.Effects.Flights;

/// <summary>Flies coins to the counter, which catches up as they land. The caller has credited them already.</summary>
public sealed class CoinEffectManager(CoinFly coinAnimCurve)
{
    private const float TopRectStay = 1;

    /// <summary>
    /// Where each of the six coins starts, relative to the common start, and how far it is tilted.
    /// The index also picks the delay and the curves in CoinFly, so its lists need at least as many
    /// entries as this one.
    /// </summary>
    private static readonly (Vector3 Offset, float Tilt)[] Coins =
    [
        (new(0, 0, 0), 0), (new(0.1f, 0, -0.4f), 10), (new(-0.5f, 0, -0.36f), -20),
        (new(0.4f, 0, 0.14f), 25), (new(-0.4f, 0, -0.22f), -30), (new(0.3f, 0, 0.3f), 20),
    ];

    private Vector3 _startPos;

    public static CoinEffectManager Instance { get; private set; } = null!;

    public Vector3 EndPos { get; private set; }

    public static void Create() =>
        Instance = new CoinEffectManager(Assets.Load<Template>(EffectDefine.CoinCurvePath)!.Build().Get<CoinFly>());

    /// <summary>Sets where flights start and end unless they say otherwise.</summary>
    public void SetCoinPosition(Vector3 start, Vector3 end) => (_startPos, EndPos) = (start, end);

    /// <param name="startAndEnd">None for the usual places.</param>
    /// <param name="callback">Runs once, when the coins have landed.</param>
    public void PlayCoinAnim(int count, Vector3[]? startAndEnd, int sortingOrder, Action? callback = null)
    {
        var (start, end) = Route(startAndEnd, _startPos, EndPos);
        // The six flights are built lazily, one at a time as the loop below reaches them. The loop
        // then adds what both forms share: end, final scale and sorting order.
        var flights = count == 1
            ? [OneCoin(start, callback)]
            : Coins.Select((_, i) => OneOfSix(i, count, start, callback));
        foreach (var flight in flights)
        {
            (flight.TargetPos, flight.TargetScale, flight.SoringOrder) = (end, Vector3.One, sortingOrder);
            EffectManager.Instance.ShowNewEffect(flight);
        }

        EffectManager.Instance.ShowEffect(new EffectInfo(EffectType.RewardNum)
        {
            OriginPos = start + new Vector3(-0.5f, 0, -1),
            TargetPos = start + new Vector3(-0.5f, 0, 2),
            OriginScale = new Vector3(0.1f),
            TargetScale = Vector3.One,
            Duration = 1,
            DelayTime = 0.2f,
            CurveX = Ease.OutCubic,
            CurveY = Ease.InSine,
            SoringOrder = sortingOrder,
            EffectInitCallBack = number => UpdateRewardNum(count, number),
        });
    }

    /// <summary>The same flight, with the top bar shown over the current screen to receive it.</summary>
    public void PlayCoinAnimWithTopRect(int count, Vector3[]? startAndEnd, int sortingOrder, Action? callback = null)
    {
        UIManager.Instance.OpenPage(UIType.TopRectAnim, false);
        // The caller's callback is wrapped, so it runs only after the last coin has landed and the
        // bar has stayed for TopRectStay, one second, to let the new total be read.
        PlayCoinAnim(count, startAndEnd, sortingOrder, () => CoroutineProxy.Instance.WaitForSeconds(TopRectStay, () =>
        {
            UIManager.Instance.ClosePage(UIType.TopRectAnim);
            callback?.Invoke();
        }));
    }

    public void CoinFlyAnimEndEvent(int count) => Messager.Dispatch(MessageCmd.OnCoinFlyAnimEnd, count);

    public void UpdateRewardNum(int count, SceneObject number) => number.FindBelow<Label>()!.Text = $"+ {count}";

    private static void Finish(Action? callback)
    {
        // Sent before the callback, so listeners have heard of the new balance by the time the
        // caller goes on.
        Messager.Dispatch(MessageCmd.OnUserCoinsChanged);
        callback?.Invoke();
    }

    private EffectInfo OneCoin(Vector3 start, Action? callback) => new(EffectType.RewardCoin)
    {
        OriginPos = start,
        OriginScale = new Vector3(0.1f),
        Duration = 1.2f,
        CurveX = Ease.OutCubic,
        CurveY = Ease.InQuad,
        Callback = _ =>
        {
            Land(1);
            Finish(callback);
        },
    };

    /// <summary>
    /// All six fly for 0.8 seconds, so the delays alone decide the order of landing: the first
    /// lands after about 0.8 seconds and the last, delayed by 0.35, after about 1.15.
    /// </summary>
    private EffectInfo OneOfSix(int index, int count, Vector3 start, Action? callback) => new(EffectType.RewardCoin)
    {
        OriginPos = start + Coins[index].Offset,
        RotStart = Euler.Rotation(0, 0, Coins[index].Tilt),
        OriginScale = new Vector3(0.8f),
        Duration = 0.8f,
        DelayTime = coinAnimCurve.DelayTimes[index],
        CustomCurveX = coinAnimCurve.CurvesX[index],
        CustomCurveY = coinAnimCurve.CurvesY[index],
        Callback = _ =>
        {
            var isLast = index == Coins.Length - 1;
            // Whole division gives each coin an equal share and the last one the remainder, so the
            // shares add up to the count. For 20, five coins bring 3 and the last brings 3 + 2 =
            // 5; for 4, five bring 0 and the last brings 4.
            Land(count / Coins.Length + (isLast ? count % Coins.Length : 0));
            Messager.Dispatch(MessageCmd.OnSingleCoinFlyAnimEnd);
            if (isLast)
            {
                Finish(callback);
            }
        },
    };

    private void Land(int share)
    {
        SoundManager.Instance.PlaySound(SoundIndex.RewardCoin);
        CoinFlyAnimEndEvent(share);
    }
}
