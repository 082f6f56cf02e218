namespace PileClear.Game.World.Items;

/// <summary>How a pair left the arena.</summary>
// STUB
public enum CollectFromType
{
    CollectorView = 0,
    Magnet = 1,
    BuffRemove = 2,
}
