using PileClear.Game.Pk.World;

namespace PileClear.Game.Pk.Pages;

/// <summary>The banner of a match's result: it springs in, and bows out before the page closes.</summary>
public sealed class PkResultTopController
{
    private const float ExitTime = 0.8f;

    private readonly Widget _victory;
    private readonly Widget _draw;
    private readonly Widget _lose;
    private PkResultType _pkResultType;

    public PkResultTopController(PkResultUI view) => (_victory, _draw, _lose) = (view.VictoryGO, view.DrawGO, view.LoseGO);

    public PkResultType ResultType => _pkResultType;

    public void Prepare() => Clear();

    public void Clear()
    {
        foreach (var banner in (ReadOnlySpan<Widget>)[_victory, _draw, _lose])
        {
            banner.Transform.KillTweens();
            banner.SetActive(false);
        }
    }

    public void SetupWin() => Setup(PkResultType.Win, _victory);

    public void SetupDraw() => Setup(PkResultType.Draw, _draw);

    public void SetupLose() => Setup(PkResultType.Lose, _lose);

    public void PlayExitAnim(Action callback)
    {
        var banner = Current();
        banner.Transform.KillTweens();
        banner.Transform.ScaleTo(new Vector3(0.01f), ExitTime * 0.6f).Eased(Ease.InBack);
        banner.Transform.ScaleTo(Vector3.One, 0).Delayed(ExitTime).OnComplete(callback);
    }

    private Widget Current() => _pkResultType switch
    {
        PkResultType.Win => _victory,
        PkResultType.Draw => _draw,
        _ => _lose,
    };

    private void Setup(PkResultType type, Widget banner)
    {
        _pkResultType = type;
        banner.SetActive(true);
        banner.Transform.LocalScale = new Vector3(0.3f);
        banner.Transform.ScaleTo(Vector3.One, 0.45f).Eased(Ease.OutBack);
    }
}
