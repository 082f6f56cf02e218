using System.Collections;
using PileClear.Game.Analytics.Performance;
using PileClear.Game.Analytics.SceneTags;

namespace PileClear.Game.Level.Transition;

/// <summary>
/// The curtain that covers the screen while the game swaps the main screen for a level and back. It is opened once,
/// on first use, and then only shown and hidden; everyone else uses its static operations.
/// </summary>
public sealed class TransitionLevelPage : GamePage<TransitionLevelUI>
{
    public const string ANIM_OPEN = TransitionLevelUI.Close;
    public const string ANIM_IDLE = TransitionLevelUI.Idle;
    public const string ANIM_CLOSE = TransitionLevelUI.Open;

    private const float SettleTime = 0.3f;

    private static TransitionLevelPage? _instance;

    private bool _isOpen;
    private Covering? _pendingCover;

    /// <summary>True from the start of a covering until the start of the uncovering.</summary>
    public bool IsCovering => _isOpen;

    public static TransitionLevelPage GetPage()
    {
        if (_instance is null || _instance.IsDestroyed)
        {
            UIManager.Instance.OpenPage(UIType.TransitionLevel);
            _instance = UIManager.Instance.GetPage<TransitionLevelPage>(UIType.TransitionLevel)!;
        }

        return _instance;
    }

    public static void PlayOpenAnim(Action? callback) => GetPage().PlayOpen(callback);

    public static void PlayCloseAnim(Action? callback)
    {
        if (_instance is { IsDestroyed: false } page)
        {
            page.PlayClose(callback);
        }
        else
        {
            callback?.Invoke();
        }
    }

    /// <summary>Covers the screen and opens the main page under it; the main page uncovers it.</summary>
    public static void OpenMainUIWithTransitionAnim(int from, Action? callback = null) => GetPage().PlayOpen(() =>
    {
        UIManager.Instance.OpenPage(UIType.MainUI, from);
        callback?.Invoke();
    });

    public override void Init()
    {
        base.Init();
        ShowCurtain(false);
    }

    public override void Prepare(object?[] args)
    {
        base.Prepare(args);
        IsShowAnim = false;
    }

    public override void SetVisible(bool visible)
    {
        // The manager shows the page as it opens; whether the curtain is seen is the page's own business.
        if (!visible)
        {
            base.SetVisible(false);
        }
    }

    public void PlayOpen(Action? callback)
    {
        if (_isOpen)
        {
            callback?.Invoke();
            return;
        }

        DevAnalyze.SetProSceneTag(SceneTag.Transition);
        _isOpen = true;
        var covering = _pendingCover = new Covering(callback);
        ShowCurtain(true);
        View.Anim.Stop();
        View.Anim.Play(ANIM_OPEN, loop: false, onComplete: () => Tween.After(SettleTime, () =>
        {
            if (_pendingCover == covering)
            {
                StartRoutine(Covered(covering));
            }
        }).Targeting(this));
        View.Anim.Queue(ANIM_IDLE, loop: true);
    }

    public void PlayClose(Action? callback)
    {
        if (!_isOpen)
        {
            callback?.Invoke();
            return;
        }

        _isOpen = false;

        // Uncovered before it was covered: whoever waited for the cover is still told, or they would wait for ever.
        if (_pendingCover is { } waiting)
        {
            _pendingCover = null;
            DevAnalyze.BackToLastSceneTag();
            waiting.Callback?.Invoke();
        }

        ShowCurtain(true);
        View.Anim.Stop();
        View.Anim.Play(ANIM_CLOSE, loop: false, onComplete: () => StartRoutine(Uncovered(callback)));
    }

    private IEnumerator Covered(Covering covering)
    {
        yield return CleanerUtil.UnloadUnusedAssets(CleanerUtil.FROM_TRANSITION_ENTER);
        if (_pendingCover != covering)
        {
            yield break;
        }

        _pendingCover = null;
        DevAnalyze.BackToLastSceneTag();
        covering.Callback?.Invoke();
    }

    private IEnumerator Uncovered(Action? callback)
    {
        yield return CleanerUtil.UnloadUnusedAssets(CleanerUtil.FROM_TRANSITION_EXIT);
        ShowCurtain(false);
        callback?.Invoke();
    }

    private void ShowCurtain(bool shown)
    {
        View.Canvas.Enabled = View.Raycaster.Enabled = shown;
        View.AnimGo.SetActive(shown);
    }

    private sealed record Covering(Action? Callback);
}
