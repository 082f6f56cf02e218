namespace PileClear.Content.Toys;

/// <summary>What clearing a pair of a toy does.</summary>
public enum WidgetType
{
    Normal = 0,
    BuffTime = 10,
    BuffRemove = 11,
    ResCoin = 50,
    Box = 100,
}
