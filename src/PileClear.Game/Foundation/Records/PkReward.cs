using PileClear.Content.Tables.Kinds;

namespace PileClear.Game.Foundation.Records;

/// <summary>What the versus chest in slot <paramref name="Level"/> holds.</summary>
public sealed record PkReward(int Level, List<PkRewardItem> Reward);

/// <summary>One kind of item in a versus chest.</summary>
public sealed record PkRewardItem(PropsType Type, int Count);
