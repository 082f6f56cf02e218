/*
 * Shows the lost seconds as a negative clock that grows in place, then flies it to the level's
 * clock. PerformAct depends on the widget that Show stored, and ends at once when there is none or
 * Cancel has dropped it.
 */
using System.Collections;
using PileClear.Game.Level.Visitor;

namespace PileClear.Game.Level.Roles.Receivers;

/// <summary>The devil's clock: its seconds with a minus, then flown to the level's clock.</summary>
public sealed class BoosterMinusTimeReceiver : AbsBoosterCommandReceiver
{
    private const float GrowSeconds = 0.3f;
    private const float ShowSeconds = 0.5f;
    private const float MoveSeconds = 0.8f;
    private const float ShrinkSeconds = 0.6f;
    private const float LandingScale = 0.4f;

    private ShowedPropUI? _showedPropUI;

    public override IEnumerator Show(BoosterCommand command)
    {
        if (Page?.SetShowClock(-(int)(((BoosterMinusTime)command).Time + 0.001f)) is not { } shown)
        {
            yield break;
        }

        _showedPropUI = shown;
        var scale = shown.Parent.LocalScale;
        shown.Parent.LocalScale = Vector3.Zero;
        // Not awaited: the growth of 0.3 seconds runs inside the wait of 0.5, which leaves 0.2 at
        // full size.
        shown.Parent.ScaleTo(scale, GrowSeconds);
        yield return Wait.Seconds(ShowSeconds);
    }

    public override void Cancel() => _showedPropUI = null;

    public override IEnumerator PerformAct()
    {
        if (_showedPropUI is not { } shown)
        {
            yield break;
        }

        var target = Hud?.GetTopClockImagePosition() ?? shown.Parent.Position;
        // The shrinking ends 0.2 seconds before the flight does.
        yield return FlyTo(shown.Parent, target, MoveSeconds, Ease.OutCubic, LandingScale, ShrinkSeconds, Ease.InCubic);
    }
}
