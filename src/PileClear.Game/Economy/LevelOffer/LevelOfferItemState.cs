namespace PileClear.Game.Economy.LevelOffer;

public enum LevelOfferItemState
{
    /// <summary>The next step to take.</summary>
    CanBeClaim = 0,
    Claimed = 1,

    /// <summary>A later step.</summary>
    NotReach = 2,
}
