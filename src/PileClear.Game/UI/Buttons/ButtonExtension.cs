using PileClear.Content.Sounds;
using PileClear.Game.Foundation.Sound;
using PileClear.Game.UI.Effects;

namespace PileClear.Game.UI.Buttons;

/// <summary>Binds buttons so that all feel the same: they shrink, click at once, and act a moment later.</summary>
public static class ButtonExtension
{
    /// <summary>The seconds from a click to its action, in which the press can be seen.</summary>
    public const float ClickDelay = 0.1f;

    private const float EntranceScale = 0.25f;
    private const int FeedbackOrder = 3600;

    public static void AddListener(this Button target, Action? callback, bool playSound = true) =>
        target.AddPreparedListener(() => callback, playSound);

    /// <summary>As <see cref="AddListener"/>, but some objects inside the button shrink instead of all of it.</summary>
    public static void AddListenerInnerScaleStyle(
        this Button target, SceneObject[] innerScaleObjects, Action? callback, bool playSound = true)
    {
        target.Owner.GetOrAdd<ButtonInnerScaleAnim>().SetInnerObjects(innerScaleObjects);
        target.Clicked += () => Click(callback, playSound);
    }

    /// <summary>Without sound, delay or shrinking.</summary>
    public static void AddListenerStandard(this Button target, Action callback) => target.Clicked += callback;

    public static void RemoveAllListeners(this Button target) => target.ClearClicked();

    public static void SetEnableExt(this Button target, bool enable)
    {
        target.Owner.TryGet<ButtonScaleAnim>()?.Enabled = enable;
        target.Enabled = enable;
    }

    /// <summary>Brings a button in with two bounces and a burst.</summary>
    public static void PlayAppearAnim(this Button target, Action? callback = null)
    {
        var node = target.Transform;
        BeginEntrance(target)
            .Append(node.ScaleTo(1.2f, 0.3f))
            .Call(() =>
            {
                node.ScaleTo(1, 0.25f);
                EffectManager.Instance.ShowEffect(new EffectInfo(EffectType.EffectButtonFeedBack)
                {
                    OriginPos = node.Position,
                    SoringOrder = FeedbackOrder,
                });
            })
            .Interval(0.25f)
            .Append(node.ScaleTo(1.25f, 0.2f))
            .Append(node.ScaleTo(1, 0.15f))
            .OnComplete(callback);
    }

    /// <summary>Brings a button in softly, with a small wobble.</summary>
    public static void PlayButtonScaleAnim(this Button target, Action? callback = null) => BeginEntrance(target)
        .Append(target.Transform.ScaleTo(1.05f, 0.5f))
        .Append(target.Transform.ScaleTo(0.95f, 0.05f))
        .Append(target.Transform.ScaleTo(1.05f, 0.05f))
        .Append(target.Transform.ScaleTo(1, 0.1f))
        .OnComplete(callback);

    /// <summary>The standard binding, for a callback that is chosen at the moment of the click.</summary>
    internal static void AddPreparedListener(this Button target, Func<Action?> prepare, bool playSound)
    {
        target.Owner.GetOrAdd<ButtonScaleAnim>();
        target.Clicked += () => Click(prepare(), playSound);
    }

    private static void Click(Action? callback, bool playSound)
    {
        Tween.After(ClickDelay, () => callback?.Invoke());
        if (playSound)
        {
            SoundManager.Instance.PlaySound(SoundIndex.BtnClick);
        }
    }

    // Aimed at the object, not its transform, so that a press does not stop the entrance and lose its callback.
    private static Sequence BeginEntrance(Button target)
    {
        target.SetActive(true);
        target.Transform.LocalScale = new Vector3(EntranceScale);
        return new Sequence(target.Owner);
    }
}
