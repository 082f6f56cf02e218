/*
 * Turns a level number into the parameters of that level and writes them into the saved record.
 * SetupLevel drives the work: it looks for a row in the new table, then asks one Gen method after
 * another for pairs, themes, sizes, similar items and spread. A new row wins in these methods;
 * without one, experiment values loaded in OnInit come before the level table, so OnInit must have
 * run. The static lookups also serve callers that have no level world.
 */
using PileClear.Content.Tables.Kinds;
using PileClear.Content.Tables.Reading;
using PileClear.Content.Tables.Rows;
using PileClear.Content.Toys;
using PileClear.Game.Foundation.AbTest;
using PileClear.Game.Foundation.Config;
using PileClear.Game.Foundation.Records;
using PileClear.Game.Level.Difficulty;
using PileClear.Game.Level.Start;

namespace PileClear.Game.Level.State;

public sealed partial class LevelGamePlayingDataManager
{
    // From this level on the pair count follows from the level number alone.
    private const int FixedPairsFrom = 30;
    private const int FirstLevelPairs = 4;
    private const int TenthLevelPairs = 144;
    private const int OddLevelPairs = 72;
    private const int EvenLevelPairs = 108;
    /// <summary>
    /// Only the starting capacity of the event list; a level with more triggers still gets them
    /// all.
    /// </summary>
    private const int EventCapacity = 5;
    /// <summary>
    /// Absorbs float error before a cast to int or a range check: 2.9995 would otherwise be cut to
    /// 2.
    /// </summary>
    private const float Tolerance = 0.001f;

    /// <summary>The level table's row of a level: beyond the table, the looped rows again and again.</summary>
    public static int GetPeriodLevelIndex(int level)
    {
        var (start, end) = (WorldDataDefine.ConfLevelLoopStart, WorldDataDefine.ConfLevelLoopEnd);
        // The first level past the end lands on start again. With a loop from 11 to 20, level 21
        // reads row 11, level 30 row 20 and level 31 row 11.
        return level <= end ? level : start + ((level - end - 1) % (end - start + 1));
    }

    /// <summary>The pairs and the time that a level's table and experiments give, before the player's difficulty.</summary>
    public static PatchedConfLevel GetFixedConfLevel(int level)
    {
        // A living level world decides by its own switch, which tools may have set; without one
        // the experiment is asked directly. A level missing from the new table falls through to
        // the old one.
        if ((Instance?.LevelNewAbTestOn ?? V180AbTestUtil.IsNewLevelOn()) && IsNewLevel(level) && ConfLevelNew.Get(level) is { } newRow)
        {
            return new PatchedConfLevel(newRow);
        }

        var row = ConfLevel.Data[GetPeriodLevelIndex(level)];
        // The experiment is looked up by the real level, not the looped index, so a looped level
        // does not inherit the time of the row it borrows.
        return AbManager.GetData().GetLevelTimeDict().TryGetValue(level, out var experiment)
            ? new PatchedConfLevel(row, experiment)
            : new PatchedConfLevel(row);
    }

    /// <summary>The bonus events of a level's triggers, one for each trigger whose rule exists, all unplayed.</summary>
    public static List<BonusEventParam> GenerateEventParams(ConfigIdCount[]? triggers)
    {
        var events = new List<BonusEventParam>(EventCapacity);
        foreach (var (id, count) in triggers ?? [])
        {
            if (ConfTriggerRule.Get(id) != null)
            {
                events.Add(new BonusEventParam { id = id, targetExecuteCount = count });
            }
        }

        return events;
    }

    /// <summary>Decides every parameter of a new level and writes it into the record.</summary>
    public void SetupLevel(int level, LevelStartOptions options)
    {
        var record = Record;
        // Null also when the switch is on but the table lacks the level; the type, time and pair
        // count below then take the old path.
        var newRow = IsNewPath(level) ? ConfLevelNew.Get(level) : null;
        var row = ConfLevel.Get(GetPeriodLevelIndex(level));

        record.BonusEventTriggerIds = (newRow ?? (ILevelRow?)row)?.TriggerID ?? [];
        record.BonusEventParams = GenerateEventParams(record.BonusEventTriggerIds);
        record.LevelType = newRow?.Type ?? LevelType.Normal;
        // A new row's time of 90.2 becomes 90.999. A time of 0 becomes -0.001, which
        // BuildStartState reports as unlimited.
        record.LevelTotalTime = newRow is null
            ? LevelAlgorithm.GenLevelTime(level)
            : LevelWorldUtils.CeilLevelTime(newRow.LevelTime);
        record.LevelRemainTime = record.LevelTotalTime;
        CurLevel = level;

        record.LevelTotalCount = newRow is null ? GenLevelPairCount(level) : GenLevelPairCountNew(newRow);
        record.Themes = GenLevelThemeList(level);
        var sizes = GenLevelSizeDict(level, out var sizesFromExperiment);
        var similar = GenLevelSimilar(level, out var similarFromExperiment);
        // Sizes are non-null whenever four quotas were given, even if they are zeros. With the new
        // switch on, both settings stay, also for levels outside the new table's range.
        if (!LevelNewAbTestOn && similar != 0 && sizes != null)
        {
            // The table pick serves only one of the two; an experiment wins over the table, else both go.
            if (similarFromExperiment && !sizesFromExperiment)
            {
                sizes = null;
            }
            else if (sizesFromExperiment && !similarFromExperiment)
            {
                similar = 0;
            }
            else
            {
                (similar, sizes) = (0, null);
            }
        }

        record.SizeDict = sizes;
        record.Similar = similar;
        record.Dispersion = GenLevelDispersion(level);
        record.FailDifficulty = GenLevelFailDifficulty(level);
        record.Role = options.GeneratedRole;
        GenLevelSpecialConfig(level, out record.Special, out record.GiftBox);
        record.LevelType = newRow?.Type ?? LevelType.Normal;
        record.NewLevelFlag = LevelNewAbTestOn;
    }

    public int GenLevelPairCount(int level)
    {
        // Tested before the experiment, so no experiment can change the first level.
        if (level == 1)
        {
            return FirstLevelPairs;
        }

        if (_abConfLevelTime.TryGetValue(level, out var experiment))
        {
            return experiment.Count;
        }

        if (level >= FixedPairsFrom)
        {
            // The test for tens must come first, since tens are even too: 30 gives 144, 31 gives
            // 72, 32 gives 108.
            return level % 10 == 0 ? TenthLevelPairs : level % 2 == 1 ? OddLevelPairs : EvenLevelPairs;
        }

        return ConfLevel.Data[level].ItemCount;
    }

    /// <summary>The row's pairs and those of its special items.</summary>
    public static int GenLevelPairCountNew(ConfLevelNew row) => row.ItemCount + row.Special.Sum(item => item.Count);

    public List<WidgetTheme> GenLevelThemeList(int level)
    {
        if (NewRow(level) is { } newRow)
        {
            return Themes(newRow.Theme);
        }

        var index = GetPeriodLevelIndex(level);
        // An experiment's list is returned itself, not copied, so the record shares it with
        // _abConfLevelTheme and a change to one shows in both.
        return _abConfLevelTheme.TryGetValue(index, out var themes) ? themes : Themes(ConfLevel.Get(index)?.Theme);
    }

    public Dictionary<WidgetSize, int>? GenLevelSizeDict(int level, out bool fromExperiment)
    {
        fromExperiment = false;
        if (NewRow(level) is { } newRow)
        {
            return Sizes(newRow.LevelSizeNum);
        }

        var index = GetPeriodLevelIndex(level);
        if (_abConfLevelSize.TryGetValue(index, out var quotas))
        {
            // Set even when the quotas are not four long and the result is null.
            fromExperiment = true;
            return Sizes(quotas);
        }

        return Sizes(ConfLevel.Get(index)?.LevelSizeNum);
    }

    public int GenLevelSimilar(int level, out bool fromExperiment)
    {
        fromExperiment = false;
        if (NewRow(level) is { } newRow)
        {
            return newRow.SimilarCount;
        }

        var index = GetPeriodLevelIndex(level);
        fromExperiment = _abConfLevelSimilar.TryGetValue(index, out var similar);
        return fromExperiment ? similar : ConfLevel.Get(index)?.SimilarCount ?? 0;
    }

    /// <summary>
    /// Also called by PrepareWillManualRestart, to undo a spread that RestoreLevel raised after
    /// failures.
    /// </summary>
    public float GenLevelDispersion(int level)
    {
        if (NewRow(level) is { } newRow)
        {
            return newRow.Scatter;
        }

        var index = GetPeriodLevelIndex(level);
        return _abConfLevelDispersion.TryGetValue(index, out var rate) ? rate : ConfLevel.Get(index)?.Scatter ?? 0;
    }

    /// <summary>The spread after so many failures: the experiment's table, or one drawn from the new row.</summary>
    public Dictionary<int, float> GenLevelFailDifficulty(int level)
    {
        if (NewRow(level) is not { } newRow)
        {
            // One shared dictionary, whatever the level; changing it would affect later levels as
            // well.
            return _abConfLevelFailDifficulty;
        }

        // Needs exactly three numbers: the lowest and highest failure count and the spread.
        // Anything else gives an empty table, and RestoreLevel then leaves the spread alone.
        if (newRow.FailScatter is not [var least, var most, var rate] || Math.Abs(rate) > 1 + Tolerance)
        {
            return [];
        }

        var (lo, hi) = ((int)(least + Tolerance), (int)(most + Tolerance));
        // The single key is the failure count from which RestoreLevel applies the rate.
        return hi < lo ? [] : new Dictionary<int, float> { [Rng.Range(lo, hi)] = rate };
    }

    /// <summary>Special items and gift boxes come only from the new table.</summary>
    public void GenLevelSpecialConfig(int level, out ConfigIdCount[]? special, out ConfigIdCount[]? giftBox)
    {
        var newRow = NewRow(level);
        (special, giftBox) = (newRow?.Special, newRow?.GiftBox);
    }

    private static bool IsNewLevel(int level) =>
        level >= WorldDataDefine.ConfLevelNewStart && level <= WorldDataDefine.ConfLevelNewEnd;

    private bool IsNewPath(int level) => LevelNewAbTestOn && IsNewLevel(level);

    private ConfLevelNew? NewRow(int level) => IsNewPath(level) ? ConfLevelNew.Get(level) : null;

    /// <summary>
    /// TryParse also accepts numbers as text, such as "999", so IsDefined is needed to reject
    /// values outside the enum. Rejected names become null, and OfType drops them.
    /// </summary>
    private static List<WidgetTheme> Themes(string[]? names) =>
        [.. (names ?? []).Select(name => Enum.TryParse<WidgetTheme>(name, out var theme) && Enum.IsDefined(theme)
                ? theme
                : (WidgetTheme?)null)
            .OfType<WidgetTheme>()];

    /// <summary>
    /// Quotas count by position, s0 to s3; any other length gives null, meaning no size quotas.
    /// </summary>
    private static Dictionary<WidgetSize, int>? Sizes(int[]? quotas) => quotas is [var s0, var s1, var s2, var s3]
        ? new() { [WidgetSize.s0] = s0, [WidgetSize.s1] = s1, [WidgetSize.s2] = s2, [WidgetSize.s3] = s3 }
        : null;
}
