using PileClear.Content.Tables.Kinds;

namespace PileClear.Game.Economy.Chests;

/// <summary>What one chest holds.</summary>
public sealed class ChestReward
{
    public int Coin { get; set; }
    public Dictionary<PropsType, int> GameItems { get; init; } = [];
    public int ChestId { get; set; }
}
