using PileClear.Game.Foundation.Locale;

namespace PileClear.Game.Level.Boosters;

/// <summary>
/// The short tips that the booster choice shows before levels 2 to 9, where the magnet and the clock are not yet to be
/// had. They are read once, in the language of the start.
/// </summary>
public sealed class LevelBoosterDataManager
{
    private const int FirstTipLevel = 2;
    private const int LastTipLevel = 9;
    private const string HouseIcon = "icon_mark_house1";
    private const string ChestIcon = "icon_mark_chest1";

    private readonly Dictionary<int, string> _guideDic = new(LastTipLevel - FirstTipLevel + 1);

    public static LevelBoosterDataManager Instance { get; private set; } = null!;

    public static void Create()
    {
        Instance = new LevelBoosterDataManager();
        Instance.Init();
    }

    public static bool ShouldShowGuide(int level) => level is >= FirstTipLevel and <= LastTipLevel;

    public static string GetGuideIconName(int level) => level is 2 or 5 ? HouseIcon : ChestIcon;

    /// <summary>The tip of a level from 2 to 9; any other level is a fault of the caller.</summary>
    public string GetGuideString(int level) => _guideDic[level];

    private void Init()
    {
        _guideDic[2] = LocaleManager.Translate(TextKey.BoosterTipHouse);
        _guideDic[3] = LocaleManager.Translate(TextKey.BoosterTipChest, 2);
        _guideDic[4] = LocaleManager.Translate(TextKey.BoosterTipNearChest);
        _guideDic[5] = LocaleManager.Translate(TextKey.BoosterTipNewHouse);
        _guideDic[6] = LocaleManager.Translate(TextKey.BoosterTipNearChest);
        _guideDic[7] = LocaleManager.Translate(TextKey.BoosterTipChest, 3);
        _guideDic[8] = LocaleManager.Translate(TextKey.BoosterTipChest, 2);
        _guideDic[9] = LocaleManager.Translate(TextKey.BoosterTipNearChest);
    }
}
