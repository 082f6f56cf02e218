using PileClear.Game.Foundation.Bus;
using PileClear.Game.Level.Rules;
using PileClear.Game.Level.State;
using PileClear.Game.World.Items;

namespace PileClear.Game.World.Effects;

/// <summary>The coin toy: level coins, and a flight of coins that the HUD shows.</summary>
public sealed class WidgetCoinManager
{
    private int _coinAddNum;

    public void Init(int coins) => _coinAddNum = coins;

    public void PerformAddCoin(Vector3 position, CollectFromType fromType)
    {
        LevelWorldHandler.RecordLevelCoinReward(_coinAddNum);
        Messager.Dispatch(MessageCmd.OnAddLevelCoin, _coinAddNum, position, fromType);
    }
}
