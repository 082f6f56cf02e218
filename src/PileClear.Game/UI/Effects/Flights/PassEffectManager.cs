namespace PileClear.Game.UI.Effects.Flights;

/// <summary>Flies a key to the season pass.</summary>
public sealed class PassEffectManager
{
    public static PassEffectManager Instance { get; private set; } = null!;

    public static void Create() => Instance = new PassEffectManager();

    /// <param name="curveY">Shapes the motion up the screen; none for a straight flight.</param>
    public void PlayPassKeyAnim(Vector3 start, Vector3 end, Action? callback, Curve? curveY, int sortingOrder)
    {
        var info = new EffectInfo(EffectType.PassKey)
        {
            OriginPos = start,
            TargetPos = end,
            CustomCurveY = curveY,
            OriginScale = Vector3.One,
            TargetScale = Vector3.One,
            Duration = 0.3f,
            DelayTime = 0.3f,
            SoringOrder = sortingOrder,
            Callback = _ => callback?.Invoke(),
        };
        EffectManager.Instance.ShowEffect(info);

        // The key pops up on the spot while its showing still waits.
        if (info.Target is { Transform: var node } key)
        {
            (node.Position, node.LocalScale) = (start, new Vector3(0.2f, 0.2f, 1));
            key.SetActive(true);
            new Sequence(node).Append(node.ScaleTo(1.2f, 0.1f)).Append(node.ScaleTo(1, 0.1f));
        }
    }
}
