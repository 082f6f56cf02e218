namespace PileClear.Game.World.Items;

/// <summary>How a pair left the arena.</summary>
public enum CollectFromType
{
    /// <summary>Matched in the basin.</summary>
    CollectorView = 0,

    /// <summary>Pulled away by the magnet booster.</summary>
    Magnet = 1,

    /// <summary>Flashed away when a pair-remover was cleared.</summary>
    BuffRemove = 2,
}
