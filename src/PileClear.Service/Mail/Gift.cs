namespace PileClear.Service.Mail;

/// <summary>Something that a mail carries.</summary>
public sealed record Gift(GiftItem ItemId, int Count);

/// <summary>What a mail can give, by the game's item ids.</summary>
public enum GiftItem
{
    Coins = 100,
    Hints = 101,
    Freezes = 102,
    Magnets = 103,
    Clocks = 104,
}
