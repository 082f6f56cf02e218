using PileClear.Engine.Resources;
using PileClear.Game.UI.Common;

namespace PileClear.Game.UI.Effects;

/// <summary>Shows the game's short visual effects, from a pool for each kind.</summary>
public sealed partial class EffectManager : Component
{
    /// <summary>Lays an effect flat, like the pages.</summary>
    public static readonly Quaternion EffectRotation = Euler.Rotation(90, 0, 0);

    private readonly EffectPool _pool = new();
    private Transform? _uiEffectParent;

    public static EffectManager Instance { get; private set; } = null!;

    public EffectCurve Curves { get; private set; } = null!;

    public static void Create(SceneObject host)
    {
        Instance = host.Add<EffectManager>();
        Instance.Init();
    }

    public static void Destroy()
    {
        Instance.Release();
        Instance = null!;
    }

    /// <summary>
    /// Shows an effect for a time, gliding if it has a target. With no delay it is in place on return.
    /// </summary>
    public void ShowEffect(EffectInfo info) => StartRoutine(Showing(info, PlainShowing));

    /// <summary>Flies an effect to its target, after it has grown and dipped a little.</summary>
    public void ShowNewEffect(EffectInfo info) => StartRoutine(Showing(info, ArrivalFlight));

    /// <summary>Returns a showing's instance to its pool; a repeat does nothing.</summary>
    public void PushEffect(EffectInfo info)
    {
        if (info.Target is { } instance)
        {
            _pool.Return(instance, info);
        }
    }

    /// <summary>Makes sure that a number of instances wait in the pool.</summary>
    public void PreloadEffect(EffectInfo info, int count) => _pool.Fill(WithParent(info), count);

    /// <summary>An inactive instance for a showing; none when its kind has no template.</summary>
    public SceneObject? CreateEffect(EffectInfo info) => _pool.Take(info);

    public void Release()
    {
        ReleaseToastText();
        StopAllRoutines();
        _pool.DestroyAll();
        _uiEffectParent = null;
        UIManager.Instance.ClosePage(UIType.Effect);
        Curves.Owner.Destroy();
    }

    private void Init()
    {
        Curves = Assets.Load<Template>(EffectDefine.CurvePath)!.Instantiate(Transform).Get<EffectCurve>();
        UIManager.Instance.OpenPage(UIType.Effect);
        _uiEffectParent = UIManager.Instance.QueryTransform(EffectPage.ParentName);
    }

    private EffectInfo WithParent(EffectInfo info)
    {
        info.Parent ??= info.IsWorldEffect ? Transform : _uiEffectParent;
        return info;
    }
}
