/*
 * Keeps a chest's coins apart from its other items, whether the amounts are given directly or
 * sorted out of a versus reward. Multiply changes the instance in place, so everyone who holds it
 * sees the new amounts.
 */
using PileClear.Content.Tables.Kinds;
using PileClear.Game.Foundation.Records;

namespace PileClear.Game.Economy.Chests;

/// <summary>What one chest holds.</summary>
public sealed class ChestReward
{
    public ChestReward()
    {
    }

    public ChestReward(int coin, Dictionary<PropsType, int> gameItems) => (Coin, GameItems) = (coin, gameItems);

    /// <summary>A chest of a versus day; its coins are the item of kind 100.</summary>
    public ChestReward(PkReward reward, int chestId)
    {
        ChestId = chestId;
        foreach (var item in reward.Reward)
        {
            if (item.Type == PropsType.Coin)
            {
                Coin = item.Count;
            }
            else
            {
                // Set, not added: if a kind is listed twice, the last entry counts.
                GameItems[item.Type] = item.Count;
            }
        }
    }

    public int Coin { get; set; }
    public Dictionary<PropsType, int> GameItems { get; init; } = [];
    public int ChestId { get; set; }

    public void Multiply(int f)
    {
        Coin *= f;
        // Walks a copy of the keys while the dictionary is written to.
        foreach (var kind in GameItems.Keys.ToArray())
        {
            GameItems[kind] *= f;
        }
    }
}
