namespace PileClear.Game.Foundation.Resources;

/// <summary>The sprite names of a chest.</summary>
public readonly record struct ChestIcon(string Closed, string Open);

/// <summary>Resource names and ids that several features share.</summary>
public static class ResDefine
{
    public static readonly ChestIcon ChestIcon_LastGoldPass = Chest(1);
    public static readonly ChestIcon ChestIcon_Team = Chest(4);
    public static readonly ChestIcon ChestIcon_FirstGoldPass = Chest(5);
    public static readonly ChestIcon ChestIcon_GoldPassFree = Chest(6);
    public static readonly ChestIcon ChestIcon_Level = Chest(7);

    private static readonly (string Name, int Id)[] GuideItems =
        [("grape", 52), ("banana", 8), ("onion", 94), ("sheep", 121)];

    /// <summary>The templates of the first level's toys.</summary>
    public static IReadOnlyList<string> GuideItemsPaths { get; } =
        [.. GuideItems.Select(item => $"Prefab/WidgetGuide/{item.Name}")];

    public static IReadOnlyDictionary<string, int> GuideItemNameIdMap { get; } = GuideItems.ToDictionary();

    /// <summary>The catalogue ids of the first level's toys, in the order of their templates.</summary>
    public static IReadOnlyList<int> GuideItemIds { get; } = [.. GuideItems.Select(item => item.Id)];

    /// <summary>For each of the first level's eight positions, the index of its template.</summary>
    public static IReadOnlyList<int> GuideItemsIdx { get; } = [0, 1, 1, 2, 3, 0, 2, 3];

    /// <summary>The first level's positions, two by two as they match.</summary>
    public static IReadOnlyList<int> GuideItemPairIndexes { get; } = [0, 5, 1, 2, 3, 6, 4, 7];

    public static string PkProgressLevel(int level) => $"mainpk_{level}";

    private static ChestIcon Chest(int number) => new($"icon_chest{number}", $"icon_chest{number}_open");
}
