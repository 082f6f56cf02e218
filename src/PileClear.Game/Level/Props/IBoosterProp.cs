namespace PileClear.Game.Level.Props;

/// <summary>Anything that the pre-level flow hands to the level world to apply.</summary>
public interface IBoosterProp;
