/*
 * Sends five stars from slightly scattered starts to one end, each as its own showing in
 * EffectManager. The caller sets the rhythm with a delay for each star and hears of each landing
 * by index, so the calls come in the order of the delays and not necessarily from 0 to 4.
 */
namespace PileClear.Game.UI.Effects.Flights;

/// <summary>Flies five stars to a counter.</summary>
public sealed class StarEffectManager
{
    public const int StarCount = 5;

    /// <summary>
    /// One entry for each star: the loop runs over this array, so its length has to stay equal to
    /// StarCount.
    /// </summary>
    private static readonly Vector3[] Offsets =
        [new(0, 0, 0), new(0.1f, 0, -0.25f), new(-0.5f, 0, -0.1f), new(-0.1f, 0, 0.1f), new(-0.4f, 0, -0.11f)];

    public static StarEffectManager Instance { get; private set; } = null!;

    public static void Create() => Instance = new StarEffectManager();

    /// <param name="onStar">Called with each star's index as it lands.</param>
    public void PlayStarAnim(
        Vector3 start, Vector3 end, IReadOnlyList<float> delays, float duration, Action<int> onStar, int sortingOrder)
    {
        // Checked before the first star leaves, so a short list fails as a whole and not halfway
        // through the flight. Extra delays are ignored.
        if (delays.Count < StarCount)
        {
            throw new ArgumentException($"A star flight needs {StarCount} delays, not {delays.Count}.", nameof(delays));
        }

        foreach (var (index, offset) in Offsets.Index())
        {
            EffectManager.Instance.ShowNewEffect(new EffectInfo(EffectType.ComboStar)
            {
                OriginPos = start + offset,
                TargetPos = end,
                OriginScale = new Vector3(0.1f),
                TargetScale = Vector3.One,
                CurveX = Ease.OutQuad,
                CurveY = Ease.InQuad,
                Duration = duration,
                DelayTime = delays[index],
                SoringOrder = sortingOrder,
                Callback = _ => onStar(index),
            });
        }
    }
}
