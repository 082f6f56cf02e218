using PileClear.Content.Toys;

namespace PileClear.Game.World.Catalogue;

/// <summary>The catalogue's fixed counts and its ordering of size quotas.</summary>
public static class GameWidgetsDefine
{
    public const int WidgetThemeCount = 11;
    public const int WidgetSizeCount = 5;

    /// <summary>Orders (size, quota) pairs by quota, largest first; the sizes themselves are not compared.</summary>
    public static int CompareWidgetSizeKvDescBySize(KeyValuePair<WidgetSize, int> a, KeyValuePair<WidgetSize, int> b) =>
        b.Value.CompareTo(a.Value);
}
