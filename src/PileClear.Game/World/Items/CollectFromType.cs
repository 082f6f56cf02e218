namespace PileClear.Game.World.Items;

// STUB
public enum CollectFromType
{
    CollectorView = 0,
    Magnet = 1,
    BuffRemove = 2,
}
