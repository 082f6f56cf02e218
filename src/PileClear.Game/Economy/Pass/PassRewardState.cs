namespace PileClear.Game.Economy.Pass;

/// <summary>Where one reward of the season pass stands. Saved as its number.</summary>
public enum PassRewardState
{
    Lock = 0,
    Claimable = 1,
    HasClaimed = 2,
    UnClaimable = 3,
}
