namespace PileClear.Game.Economy.DailyBonus;

// STUB
public sealed class DailyBonusResp
{
    public object? Reward { get; init; }
}
