namespace PileClear.Game.Level.Props;

/// <summary>How an item of the pre-level flow is to be applied; no item needs anything yet.</summary>
public sealed class BoosterPropsOption;
