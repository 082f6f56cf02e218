namespace PileClear.Game.Level.Hud;

/// <summary>The last item of a first bonus level's pre-level flow: the guide on the heads-up display.</summary>
public sealed class BonusGuide;
