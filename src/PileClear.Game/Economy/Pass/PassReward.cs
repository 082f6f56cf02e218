using PileClear.Content.Tables.Kinds;
using PileClear.Content.Tables.Rows;

namespace PileClear.Game.Economy.Pass;

/// <summary>One reward of one track. The detail page binds these very objects, so a change shows at its next binding.</summary>
public sealed class PassReward
{
    public const int GoldIdOffset = 100;

    public int Id { get; private set; }
    public int Level { get; private set; }
    public string Icon { get; private set; } = "";

    /// <summary>The keys that pass this level.</summary>
    public int KeysNum { get; private set; }

    public List<PassRewardData> Reward { get; private set; } = [];
    public PassRewardState RewardState { get; set; }

    public void Init(IPassRow row, PassRewardState state)
    {
        (Id, Icon, KeysNum, RewardState) = (row.ID, row.Icon, row.Keys, state);
        Level = row.Type == PassType.Gold ? row.ID - GoldIdOffset : row.ID;
        Reward = [.. row.Reward.Select(PassRewardData.From)];
    }
}

/// <summary>One level of the season, with its reward on each track.</summary>
public sealed record PassRewardLevel(int Level, PassReward FreeReward, PassReward GoldReward);
