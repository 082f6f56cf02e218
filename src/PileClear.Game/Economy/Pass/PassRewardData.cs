using PileClear.Content.Tables.Kinds;

namespace PileClear.Game.Economy.Pass;

/// <summary>One reward of the season pass; infinite lives are counted in seconds.</summary>
public sealed record PassRewardData(PropsType Type, int Count);
