using PileClear.Content.Tables.Kinds;

namespace PileClear.Game.Economy.Chests;

/// <summary>What one star chest holds; infinite lives are counted in seconds.</summary>
public sealed record StarReward(PropsType Type, int Count);
