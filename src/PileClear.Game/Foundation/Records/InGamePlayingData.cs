using PileClear.Content.Tables.Kinds;
using PileClear.Content.Tables.Reading;
using PileClear.Content.Toys;
using PileClear.Game.Level.Roles;

namespace PileClear.Game.Foundation.Records;

/// <summary>The level in progress, saved so that it can be resumed.</summary>
public sealed class InGamePlayingData : IStoreRecord
{
    /// <summary>The level's pair count; 0 when no level is in progress.</summary>
    public int LevelTotalCount;

    /// <summary>The catalogue ids still in the arena; <see cref="LiveObjCountList"/> runs parallel to it.</summary>
    public List<int>? LiveObjIdList;

    public List<int>? LiveObjCountList;
    public HashSet<int>? InitObjIdList;

    /// <summary>How older versions kept the living items.</summary>
    public HashSet<string>? LiveGameObjNameList;

    /// <summary>How older versions kept the items that the level started with.</summary>
    public HashSet<string>? InitGameObjNameList;

    /// <summary>In seconds; 0 or less means no limit.</summary>
    public float LevelTotalTime;

    public float LevelRemainTime;

    /// <summary>The seconds spent so far.</summary>
    public float Level1CostTime;

    /// <summary>The pairs cleared.</summary>
    public int Score;

    public bool IsAnyItemPressed;
    public int Star;
    public int ReviveCount;

    /// <summary>Where saves before version 8 kept <see cref="GameLifeData.HasPropsUnlock"/>.</summary>
    public Dictionary<PropsType, bool>? HasPropsUnlock = [];

    public List<WidgetTheme>? Themes;
    public Dictionary<WidgetSize, int>? SizeDict;
    public int Similar;
    public float Dispersion;

    /// <summary>The difficulty factor by failure count.</summary>
    public Dictionary<int, float>? FailDifficulty;

    /// <summary>The failures that count towards difficulty; a manual restart clears it.</summary>
    public int AFailCount;

    /// <summary>All failures and restarts of this level.</summary>
    public int TFailCount;

    /// <summary>This attempt has used a revive, so its failure is not counted a second time.</summary>
    public bool RoundRevived;

    public LevelRole Role;
    public bool RoleProcessed;
    public ConfigIdCount[]? Special;
    public ConfigIdCount[]? GiftBox;
    public int LevelCoin;
    public ConfigIdCount[] BonusEventTriggerIds = [];
    public List<BonusEventParam> BonusEventParams = [];
    public LevelType LevelType;

    /// <summary>The level came from the new level table.</summary>
    public bool NewLevelFlag;

    public void Reset()
    {
        LevelTotalCount = Score = Star = ReviveCount = Similar = AFailCount = TFailCount = LevelCoin = 0;
        LevelTotalTime = LevelRemainTime = Level1CostTime = Dispersion = 0;
        IsAnyItemPressed = RoundRevived = RoleProcessed = false;
        LiveObjIdList = LiveObjCountList = null;
        InitObjIdList = null;
        LiveGameObjNameList = [];
        InitGameObjNameList = [];
        Themes = [];
        SizeDict = [];
        FailDifficulty = [];
        Role = LevelRole.None;
        Special = GiftBox = null;
        BonusEventTriggerIds = [];
        BonusEventParams = [];
        LevelType = LevelType.Normal;
    }
}
