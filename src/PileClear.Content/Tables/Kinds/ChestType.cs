namespace PileClear.Content.Tables.Kinds;

/// <summary>Where a chest is won.</summary>
public enum ChestType
{
    Level = 0,
    Team = 1,
    PvpChest = 2,
}
