namespace PileClear.Game.Main.Map;

/// <summary>Where a level stands against the player's progress.</summary>
public enum TripLevelState
{
    Passed = 0,
    Current = 1,
    NotReach = 2,
}
