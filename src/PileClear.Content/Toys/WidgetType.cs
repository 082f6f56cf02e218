namespace PileClear.Content.Toys;

/// <summary>What clearing a pair of toys does.</summary>
public enum WidgetType
{
    Normal = 0,

    /// <summary>The sand glass: adds level time.</summary>
    BuffTime = 10,

    /// <summary>The flash: removes another pair.</summary>
    BuffRemove = 11,

    /// <summary>The coin: adds level coins.</summary>
    ResCoin = 50,

    /// <summary>The gift box: opens and lets out more toys.</summary>
    Box = 100,
}
