using System.Collections;

namespace PileClear.Game.UI.Effects;

/// <summary>Routines that play the burst over a booster that has just become available.</summary>
public static class PropUnlockEffectUtil
{
    internal const string Clip = "eff_boosters_unlock";
    internal const float Length = 1.2f;

    private const int Order = 5003;

    /// <summary>Over the heads-up display, at a booster button that lies in the arena.</summary>
    public static IEnumerator PlayUnlockEffUIOnWorldPanel(Transform item, Transform parent)
    {
        var zoom = Camera.UI!.Size / Camera.World!.Size;
        return Play(parent, (item.Position * zoom) with { Y = parent.Position.Y }, scale: 0.7f);
    }

    public static IEnumerator PlayUnlockEffUIOnDialog(Transform parent, Vector3 position) =>
        Play(parent, position, scale: 1.2f);

    private static IEnumerator Play(Transform parent, Vector3 position, float scale)
    {
        var info = new EffectInfo(EffectType.ComboBarUnlockProp)
        {
            SoringOrder = Order,
            Parent = parent,
            IsKeep = true,
            OriginPos = position,
            OriginScale = new Vector3(scale),
            TargetScale = new Vector3(scale),
        };
        EffectManager.Instance.ShowEffect(info);
        info.Target?.Get<Animator>().Play(Clip);
        yield return Wait.Seconds(Length);
        EffectManager.Instance.PushEffect(info);
    }
}
