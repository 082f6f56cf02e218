using PileClear.Content.Tables.Rows;

namespace PileClear.Game.Economy.LevelOffer;

/// <summary>One step of the chain, for display.</summary>
public sealed record LevelOfferItemInfo(ConfLevelOffer Config, bool IsFree, LevelOfferItemState State)
{
    public int GetLevel() => Config.ID;
}

/// <summary>The steps not yet taken, in order.</summary>
public sealed record LevelOfferInfo(LevelOfferItemInfo[] Items, int LastClaimedLevel);
