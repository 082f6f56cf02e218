using PileClear.Content.Tables.Kinds;
using PileClear.Content.Tables.Reading;
using PileClear.Content.Toys;
using PileClear.Game.Foundation.AbTest;
using PileClear.Game.Foundation.Records;
using PileClear.Game.Level.Roles;
using PileClear.Game.World.Levels;

namespace PileClear.Game.Level.State;

/// <summary>
/// Owns the saved record of the level in progress: sets a new level up, resumes or restarts a saved one, follows the
/// level while it is played and settles it when it ends. One lives with each level world.
/// </summary>
public sealed partial class LevelGamePlayingDataManager : LevelWorldLifeCycle
{
    private const float AngelDraw = 0.5f;

    private InGamePlayingData _inGamePlayingData = null!;
    private Dictionary<int, AbConfLevel> _abConfLevelTime = [];
    private Dictionary<int, int[]> _abConfLevelSize = [];
    private Dictionary<int, List<WidgetTheme>> _abConfLevelTheme = [];
    private Dictionary<int, float> _abConfLevelFailDifficulty = [];
    private Dictionary<int, int> _abConfLevelSimilar = [];
    private Dictionary<int, float> _abConfLevelDispersion = [];
    private float[] _abConfComboTimes = WorldDataDefine.DefComboTimes;

    /// <summary>The playing data of the running level world, while there is one.</summary>
    public static LevelGamePlayingDataManager Instance { get; private set; } = null!;

    public int CurLevel { get; private set; }

    /// <summary>
    /// The new level switch, read from the experiment as the level world starts. Tools and tests may set it to play
    /// the new level table.
    /// </summary>
    public bool LevelNewAbTestOn { get; set; }

    public LevelType LevelType => Record.LevelType;
    public float LevelTotalTime => Record.LevelTotalTime;
    public int LevelPairCount => Record.LevelTotalCount;
    public List<WidgetTheme>? LevelThemes => Record.Themes;
    public Dictionary<WidgetSize, int>? LevelSizeDict => Record.SizeDict;
    public int LevelSimilar => Record.Similar;
    public float LevelDispersion => Record.Dispersion;
    public Dictionary<int, float>? LevelFailDifficulty => Record.FailDifficulty;
    public LevelRole LevelRole => Record.Role;
    public ConfigIdCount[]? LevelSpecial => Record.Special;
    public ConfigIdCount[]? LevelGiftBox => Record.GiftBox;

    private InGamePlayingData Record => _inGamePlayingData ?? StoreRoot.Inst.InGamePlaying;
    private static GameLifeData Life => StoreRoot.Inst.GameLife;

    /// <summary>The difficulty step of the player.</summary>
    public static int GetCurrentDifficulty() => Life.LastLevelDifficulty;

    /// <summary>The time ratio of the player's difficulty step.</summary>
    public static float GetCurrentDifficultyRatio() => Life.LastLevelDifficultyValue;

    /// <summary>The spread of the level in progress.</summary>
    public static float GetCurrentScatter() => StoreRoot.Inst.InGamePlaying.Dispersion;

    /// <summary>A new level: its visitor, the difficulty that the visitor corrects, and every parameter.</summary>
    public LevelStartState PrepareNextGame(LevelStartOptions options)
    {
        options.GeneratedRole = options.HasRandomRole ? GenLevelRole() : LevelRole.None;
        FixUserDifficultLevelIfNeed(options.GeneratedRole);
        SetupLevel(options.Level, options);
        return BuildStartState(restored: false, saved: false);
    }

    /// <summary>A restart with the full time, or the resume of the level as it was left.</summary>
    public LevelStartState RestoreSavedGame(LevelStartOptions options)
    {
        var record = Record;
        if (options.IsRestart)
        {
            record.Score = record.LevelCoin = record.Star = record.ReviveCount = 0;
            record.LevelRemainTime = record.LevelTotalTime;
            record.Level1CostTime = 0;
            record.LiveObjIdList = record.LiveObjCountList = null;
            record.InitObjIdList = null;
            record.RoundRevived = record.RoleProcessed = false;
            record.TFailCount++;
            record.BonusEventParams = GenerateEventParams(record.BonusEventTriggerIds);
            RestoreLevel(options.Level);
            return BuildStartState(restored: true, saved: true);
        }

        if (record.LevelTotalCount <= 0)
        {
            SetupLevel(options.Level, options);
            return BuildStartState(restored: false, saved: false);
        }

        RestoreLevel(options.Level);
        return BuildStartState(restored: true, saved: true);
    }

    /// <summary>Before a restart chosen on the pause page: the failures of the level are forgiven.</summary>
    public void PrepareWillManualRestart()
    {
        Record.AFailCount = 0;
        Record.Dispersion = GenLevelDispersion(CurLevel);
    }

    protected override void OnInit()
    {
        Instance = this;
        _inGamePlayingData = StoreRoot.Inst.InGamePlaying;
        LevelNewAbTestOn = V180AbTestUtil.IsNewLevelOn();
        var data = AbManager.GetData();
        _abConfLevelTime = data.GetLevelTimeDict();
        _abConfLevelSize = data.GetResolvedLevelSize() ?? [];
        _abConfLevelTheme = data.GetResolvedLevelTheme() ?? [];
        _abConfLevelFailDifficulty = data.GetResolvedLevelFailDifficulty() ?? [];
        _abConfLevelSimilar = data.GetResolvedLevelSimilar() ?? [];
        _abConfLevelDispersion = data.GetResolvedLevelDispersion() ?? [];
        _abConfComboTimes = data.GetResolvedCombo(WorldDataDefine.DefComboTimes);
    }

    protected override void OnRelease()
    {
        if (Instance == this)
        {
            Instance = null!;
        }
    }

    // The first visitor of all is an angel, the second a devil; after that chance decides.
    private static LevelRole GenLevelRole() => (Life.EnterAngelCount + Life.EnterDevilCount) switch
    {
        0 => LevelRole.Angel,
        1 => LevelRole.Devil,
        _ => Rng.Value > AngelDraw ? LevelRole.Angel : LevelRole.Devil,
    };

    // A devil level must not come after a step that made levels easier, nor an angel after one that made them harder:
    // the visitor already changes the time, so the last step is taken back.
    private static void FixUserDifficultLevelIfNeed(LevelRole role)
    {
        var delta = Life.LastLevelDifficultyValueDelta;
        if ((role == LevelRole.Devil && delta < 0.001f) || (role == LevelRole.Angel && delta > 0.001f))
        {
            Life.LastLevelDifficulty -= Life.LastLevelDifficultyDelta;
            Life.LastLevelDifficultyValue -= Life.LastLevelDifficultyValueDelta;
        }
    }

    private void RestoreLevel(int level)
    {
        CurLevel = level;
        var record = Record;
        var failures = LevelNewAbTestOn && IsNewLevel(level) ? record.TFailCount : record.AFailCount;
        if (record.FailDifficulty?.Where(entry => entry.Key <= failures).ToList() is { Count: > 0 } reached)
        {
            record.Dispersion = reached.MaxBy(entry => entry.Key).Value;
        }
    }

    private LevelStartState BuildStartState(bool restored, bool saved)
    {
        var record = Record;
        return new LevelStartState
        {
            IsRestoredGame = restored,
            Level = CurLevel,
            SavedNewLevelFlag = record.NewLevelFlag,
            SavedScore = saved ? record.Score : 0,
            LevelTotalTime = record.LevelTotalTime,
            LevelRemainTime = saved ? record.LevelRemainTime : record.LevelTotalTime,
            SavedItemIds = saved ? record.LiveObjIdList?.ToList() : null,
            SavedItemCounts = saved ? record.LiveObjCountList?.ToList() ?? [] : [],
            SavedStar = saved ? record.Star : 0,
            RoleProcessed = saved && record.RoleProcessed,
            LevelPairCount = record.LevelTotalCount,
            Themes = record.Themes,
            SizeDict = record.SizeDict ?? [],
            SimilarNum = record.Similar,
            Dispersion = record.Dispersion,
            FailDifficulty = record.FailDifficulty ?? [],
            IsUnLimitTime = record.LevelTotalTime <= 0,
            ComboTimes = _abConfComboTimes,
            Role = record.Role,
            SpecialItems = record.Special ?? [],
            GiftBox = record.GiftBox ?? [],
            LevelType = record.LevelType,

            // Left between its last pair and the win's bookkeeping, a level has nothing more to play.
            IsClearedBeforeResume = saved && record is
                { LevelType: LevelType.Normal, Score: > 0, LiveObjIdList.Count: 0, LiveObjCountList.Count: 0 },
        };
    }
}
