using PileClear.Game.Level.Props;

namespace PileClear.Game.Level.Bonus;

/// <summary>The guide of the first bonus level, as the last item of the pre-level flow.</summary>
public sealed class BonusGuide : IBoosterProp;
