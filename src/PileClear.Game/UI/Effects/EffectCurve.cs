namespace PileClear.Game.UI.Effects;

/// <summary>The eases that the toys share.</summary>
public sealed class EffectCurve : Component
{
    /// <summary>A wobble that dies away where it began.</summary>
    public Curve WidgetShake { get; } = new((0, 0), (0.18f, 1), (0.45f, -0.7f), (0.72f, 0.35f), (1, 0));

    /// <summary>A matched toy swells a little before it vanishes.</summary>
    public Curve MatchScale { get; } = new((0, 0), (0.35f, -0.18f), (0.7f, 0.3f), (1, 1));
}
