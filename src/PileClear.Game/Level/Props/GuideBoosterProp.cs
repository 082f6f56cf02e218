namespace PileClear.Game.Level.Props;

/// <summary>The tap guide of a first level, as the last item of the pre-level flow.</summary>
public sealed class GuideBoosterProp : IBoosterProp;
