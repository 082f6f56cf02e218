using PileClear.Content.Tables.Rows;

namespace PileClear.Game.Economy.DailyBonus;

/// <summary>The day's sign-in: the day of the cycle and its reward.</summary>
public sealed record DailyBonusResp(int ContinueDay, ConfDailyBonus Reward);
