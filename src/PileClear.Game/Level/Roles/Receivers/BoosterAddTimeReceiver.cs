/*
 * Flies the clock from MagicPos to its place on the page, holds it, and later sends it to the
 * level's own clock. Show and PerformAct share _showedPropUI, so PerformAct does nothing unless
 * Show got a widget and Cancel has not run since.
 */
using System.Collections;
using PileClear.Game.Level.Visitor;

namespace PileClear.Game.Level.Roles.Receivers;

/// <summary>The angel's clock: shown with its seconds, then flown to the level's clock.</summary>
public sealed class BoosterAddTimeReceiver : AbsBoosterCommandReceiver
{
    private const float StartScale = 0.5f;
    private const float ShowSeconds = 2.5f;
    private const float FlySeconds = 0.5f;
    private const float LandingScale = 0.25f;

    private ShowedPropUI? _showedPropUI;

    public override IEnumerator Show(BoosterCommand command)
    {
        // The small addition keeps a float just under a whole second from losing it: 14.9995 gives
        // 15, not 14.
        if (Page?.SetShowClock((int)(((BoosterAddTime)command).Time + 0.001f)) is not { } shown)
        {
            yield break;
        }

        _showedPropUI = shown;
        var icon = shown.Image?.Transform ?? shown.Parent;
        var (home, scale) = (icon.Position, icon.LocalScale);
        shown.Text?.Owner.SetActive(false);
        icon.Position = MagicPos;
        icon.LocalScale = scale * StartScale;
        yield return Done(new Sequence(icon)
            .Join(icon.MoveTo(home, MoveDurationWithAngelAnim).Eased(Ease.OutQuad))
            .Join(icon.ScaleTo(scale, MoveDurationWithAngelAnim).Eased(Ease.OutQuad))
            .OnComplete(() => shown.Text?.Owner.SetActive(true)));
        yield return Wait.Seconds(ShowSeconds);
    }

    public override void Cancel() => _showedPropUI = null;

    public override IEnumerator PerformAct()
    {
        if (_showedPropUI is not { } shown)
        {
            yield break;
        }

        // Without a display the target is the clock's own place, so it only shrinks there before
        // it is hidden.
        var target = Hud?.GetTopClockImagePosition() ?? shown.Parent.Position;
        yield return FlyTo(shown.Parent, target, FlySeconds, Ease.InQuad, LandingScale, FlySeconds, Ease.InQuad);
    }
}
