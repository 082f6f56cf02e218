using PileClear.Engine.Animation;
using PileClear.Game.Foundation.Routines;
using PileClear.Game.Pk.World;

namespace PileClear.Game.Pk.Pages;

/// <summary>The banner of a match's result: each has a start state that springs it in and an end state that bows it out.</summary>
public sealed class PkResultTopController
{
    private const float ExitTime = 0.8f;

    private readonly string _victoryStartName = PkResultUI.VictoryStart;
    private readonly string _victoryEndName = PkResultUI.VictoryEnd;
    private readonly string _drawStartName = PkResultUI.DrawStart;
    private readonly string _drawEndName = PkResultUI.DrawEnd;
    private readonly string _loseStartName = PkResultUI.LoseStart;
    private readonly string _loseEndName = PkResultUI.LoseEnd;
    private PkResultType _pkResultType;
    private Routine? _exit;

    public PkResultTopController(PkResultUI view)
    {
        (VictoryGO, DrawGO, LoseGO) = (view.VictoryGO, view.DrawGO, view.LoseGO);
        (VictoryAnimator, DrawAnimator, LoseAnimator) = (view.VictoryAnimator, view.DrawAnimator, view.LoseAnimator);
    }

    public Widget VictoryGO { get; }
    public Widget DrawGO { get; }
    public Widget LoseGO { get; }
    public Animator VictoryAnimator { get; }
    public Animator DrawAnimator { get; }
    public Animator LoseAnimator { get; }

    public PkResultType ResultType => _pkResultType;

    public void Prepare() => Clear();

    /// <summary>All banners hidden and whatever they were doing stopped.</summary>
    public void Clear()
    {
        _exit?.Stop();
        _exit = null;
        foreach (var animator in (ReadOnlySpan<Animator>)[VictoryAnimator, DrawAnimator, LoseAnimator])
        {
            animator.Stop();
            animator.Owner.SetActive(false);
        }
    }

    public void SetupWin() => Setup(PkResultType.Win, VictoryAnimator, _victoryStartName);

    public void SetupDraw() => Setup(PkResultType.Draw, DrawAnimator, _drawStartName);

    public void SetupLose() => Setup(PkResultType.Lose, LoseAnimator, _loseStartName);

    /// <summary>The current banner's end state, and the callback once it has had its time.</summary>
    public void PlayExitAnim(Action callback)
    {
        var (animator, end) = _pkResultType switch
        {
            PkResultType.Win => (VictoryAnimator, _victoryEndName),
            PkResultType.Draw => (DrawAnimator, _drawEndName),
            _ => (LoseAnimator, _loseEndName),
        };
        animator.Play(end, loop: false);
        _exit = CoroutineProxy.Instance.WaitForSeconds(ExitTime, callback);
    }

    // The state starts from its beginning and its first frame shows at once.
    private void Setup(PkResultType type, Animator animator, string start)
    {
        _pkResultType = type;
        animator.Owner.SetActive(true);
        animator.Play(start, loop: false);
    }
}
