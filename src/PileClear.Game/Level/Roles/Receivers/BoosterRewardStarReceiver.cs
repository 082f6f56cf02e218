/*
 * Records the stars, shows them flying out of MagicPos, and later flies them to the star counter.
 * Show stores the count and the widget for PerformAct; with no page, or after Cancel, the flight
 * is left out but the record stands.
 */
using System.Collections;
using PileClear.Game.Level.Rules;
using PileClear.Game.Level.Visitor;

namespace PileClear.Game.Level.Roles.Receivers;

/// <summary>The angel's stars: in the record at once, then flown to the display's star counter.</summary>
public sealed class BoosterRewardStarReceiver : AbsBoosterCommandReceiver
{
    private const float GrowSeconds = 0.5f;
    private const float FlySeconds = 0.5f;
    private const float LandingScale = 0.7f;

    private ShowedPropUI? _showedPropUI;
    private int _starCount;

    public override IEnumerator Show(BoosterCommand command)
    {
        var stars = ((BoosterRewardStar)command).Count;

        // Recorded before the flight, so a level closed meanwhile keeps them.
        LevelWorldHandler.RecordStarReward(stars);
        _starCount = stars;
        if (Page?.SetShowStar(stars) is not { } shown)
        {
            yield break;
        }

        _showedPropUI = shown;
        var area = shown.Parent;
        var (home, scale) = (area.Position, area.LocalScale);
        (area.Position, area.LocalScale) = (MagicPos, Vector3.Zero);
        area.ScaleTo(scale, GrowSeconds);
        new Sequence(area)
            .Join(area.MoveTo(home, MoveDurationWithAngelAnim).Eased(Ease.OutQuad))
            .Join(area.ScaleTo(scale, MoveDurationWithAngelAnim).Eased(Ease.OutQuad));
        // As long as the flight home, so the routine ends when the stars are in place.
        yield return Wait.Seconds(MoveDurationWithAngelAnim);
    }

    public override void Cancel() => _showedPropUI = null;

    public override IEnumerator PerformAct()
    {
        if (_showedPropUI is not { } shown)
        {
            yield break;
        }

        // Without a display the stars shrink where they are.
        var target = Hud?.GetTopStarPosition() ?? shown.Parent.Position;
        yield return FlyTo(shown.Parent, target, FlySeconds, Ease.InQuad, LandingScale, FlySeconds, Ease.InQuad);
        // Told only after the landing, so the counter does not run ahead of the stars; the record
        // was made in Show.
        Hud?.SetStarRewarded(_starCount);
    }
}
