namespace PileClear.Game.Foundation.Utilities;

/// <summary>Carries a curve that a template sets for the animations of its page.</summary>
public sealed class AnimationCurveProvider(Curve curve) : Component
{
    public Curve animationCurve => curve;
}
