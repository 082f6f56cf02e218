/*
 * Unpacks experiment texts into tables keyed by level or id, or into plain numbers. The table
 * readers run their parsing inside Whole, where a helper that meets a malformed piece throws
 * FormatException and the reader gets null. PerLevel serves the texts whose entries start with
 * "lv", and Groups those that are flat runs of numbers. GetLevelTimeDict turns that null into an
 * empty dictionary, and the two single-number readers use constants instead.
 */
using PileClear.Content.Toys;
using PileClear.Game.Foundation.Config;
using PileClear.Game.Foundation.Utilities;

namespace PileClear.Game.Foundation.AbTest;

/// <summary>
/// Reads the experiments that pack a table into one text. A text is taken whole or not at all, so that a bad
/// experiment falls back to the configuration tables. Of two entries for one level or id the first wins.
/// </summary>
public static class AbTestDataEx
{
    private const int DefaultAddDifficulty = 2;
    private const float DefaultAddRatio = 0.5f;
    /// <summary>
    /// Index 0 of the combo array belongs to this combo, so "c2,1.5;c3,2" gives [1.5, 2].
    /// </summary>
    private const int FirstCombo = 2;

    /// <summary>
    /// Splitting on both marks flattens the text, and the entries are then cut again by count:
    /// "2,0.5;3,0.75" becomes four pieces, then two pairs.
    /// </summary>
    private static readonly char[] Separators = [',', ';'];

    /// <summary>Reads "lv3,0.6;lv4,0.2".</summary>
    public static Dictionary<int, float>? GetResolvedLevelDispersion(this AbTestData data) =>
        PerLevel(data.level_scatter, parts => ParseUtil.SafeParseFloat(Exactly(1, parts)[0]));

    /// <summary>Reads "lv3,2;lv4,5".</summary>
    public static Dictionary<int, int>? GetResolvedLevelSimilar(this AbTestData data) =>
        PerLevel(data.level_similar_set, parts => ParseUtil.SafeParseInt(Exactly(1, parts)[0]));

    /// <summary>Reads "lv5,1,2,3,4": the item counts of the four sizes.</summary>
    public static Dictionary<int, int[]>? GetResolvedLevelSize(this AbTestData data) =>
        PerLevel(data.level_size_set, parts => Array.ConvertAll(Exactly(4, parts), ParseUtil.SafeParseInt));

    /// <summary>Reads "lv5,Animal,Food;lv6,4".</summary>
    public static Dictionary<int, List<WidgetTheme>>? GetResolvedLevelTheme(this AbTestData data) =>
        PerLevel(data.level_theme, parts => parts.Select(ParseTheme).ToList());

    /// <summary>Reads "c2,1.5;c3,2": one value for each combo from the second on.</summary>
    public static float[]? GetResolvedCombo(this AbTestData data) => Whole(data.combo, text =>
        (text.EndsWith(';') ? text[..^1] : text).Split(Separators).Chunk(2)
        .Select((pair, index) => Numbered("c", Exactly(2, pair)[0]) == FirstCombo + index
            ? ParseUtil.SafeParseFloat(pair[1])
            : throw new FormatException())
        .ToArray());

    /// <summary>
    /// The caller's array is returned itself when the experiment is absent, "off" or malformed.
    /// </summary>
    public static float[] GetResolvedCombo(this AbTestData data, float[] def) => data.GetResolvedCombo() ?? def;

    /// <summary>Reads "31,40,150;32,44,160": level, pair count, seconds.</summary>
    public static Dictionary<int, AbConfLevel> GetLevelTimeDict(this AbTestData data) => Whole(data.level_info, text =>
        Groups(text, 3).Select(group => Array.ConvertAll(group, ParseUtil.SafeParseInt))
            .Select(numbers => new AbConfLevel(numbers[0], numbers[1], numbers[2]))
            .DistinctBy(level => level.ID).ToDictionary(level => level.ID)) ?? [];

    /// <summary>Reads "0,1,0;1,0.9,1": id, time ratio, rollback, with the ids counting up from 0.</summary>
    public static Dictionary<int, PatchedConfLevelAlg>? GetLevelAlgorithParameter(this AbTestData data) =>
        Whole(data.level_algorith_parameter, text =>
        {
            // Repeated ids are dropped before the order is checked, so ids 0, 1, 1, 2 pass as 0,
            // 1, 2, while 0, 2 fails because 2 stands at index 1.
            var steps = Groups(text, 3).Select(ParseStep).DistinctBy(step => step.ID).ToList();
            // The first piece must be exactly "0". This also rejects a text of separators alone,
            // whose empty step list would otherwise pass All.
            var countsUp = text.Split(Separators)[0] == "0" && steps.Index().All(step => step.Item.ID == step.Index);
            return countsUp ? steps.ToDictionary(step => step.ID) : null;
        });

    /// <summary>
    /// Zero is accepted; a negative, missing or unreadable value gives 2.
    /// </summary>
    public static int GetResolvedLevelAddDifficulty(this AbTestData data) =>
        int.TryParse(data.level_add_difficulty, out var value) && value >= 0 ? value : DefaultAddDifficulty;

    /// <summary>
    /// Both ends of the range are accepted, so "1" stays 1 while "1.5" falls back to 0.5.
    /// </summary>
    public static float GetResolvedLevelAddRatio(this AbTestData data) =>
        ParseUtil.TryParseFloat(data.level_add_ratio, out var value) && value is >= 0 and <= 1
            ? value
            : DefaultAddRatio;

    /// <summary>Reads "2,0.5;3,0.75": failure count, difficulty factor.</summary>
    public static Dictionary<int, float>? GetResolvedLevelFailDifficulty(this AbTestData data) =>
        Whole(data.level_fail_difficulty, text => Groups(text, 2)
            .DistinctBy(pair => ParseUtil.SafeParseInt(pair[0]))
            .ToDictionary(pair => ParseUtil.SafeParseInt(pair[0]), pair => ParseUtil.SafeParseFloat(pair[1])));

    /// <summary>
    /// Null, empty and "off" texts are never parsed. Only FormatException becomes null; any other
    /// exception reaches the caller.
    /// </summary>
    private static T? Whole<T>(string? text, Func<string, T?> parse) where T : class
    {
        try
        {
            return text is null or "" or AbTestData.Off ? null : parse(text);
        }
        catch (FormatException)
        {
            return null;
        }
    }

    /// <summary>
    /// Blank pieces are skipped, so a trailing ';' does no harm. Values are parsed before repeats
    /// are dropped, so a malformed second entry for a level still rejects the whole text.
    /// </summary>
    private static Dictionary<int, T>? PerLevel<T>(string? experiment, Func<string[], T> parseValue) =>
        Whole(experiment, text => text.Split(';').Where(piece => !string.IsNullOrWhiteSpace(piece))
            .Select(piece => piece.Split(','))
            .Select(parts => (Level: Numbered("lv", parts[0]), Value: parseValue(parts[1..])))
            .DistinctBy(entry => entry.Level).ToDictionary());

    /// <summary>
    /// Chunk may leave a short last group, which Exactly rejects: "2,0.5;3" cut by 2 fails at "3".
    /// The sequence is lazy, so it must be consumed inside Whole for that failure to be caught.
    /// </summary>
    private static IEnumerable<string[]> Groups(string text, int size) =>
        text.Split(Separators, StringSplitOptions.RemoveEmptyEntries).Chunk(size).Select(group => Exactly(size, group));

    private static string[] Exactly(int count, string[] parts) =>
        parts.Length == count ? parts : throw new FormatException();

    /// <summary>
    /// With the prefix "lv", "lv12" gives 12 and "12" throws.
    /// </summary>
    private static int Numbered(string prefix, string key) =>
        key.StartsWith(prefix) ? ParseUtil.SafeParseInt(key[prefix.Length..]) : throw new FormatException();

    /// <summary>
    /// TryParse also accepts numbers that no theme has, so IsDefined must check the result.
    /// </summary>
    private static WidgetTheme ParseTheme(string text) =>
        Enum.TryParse<WidgetTheme>(text, out var theme) && Enum.IsDefined(theme) ? theme : throw new FormatException();

    private static PatchedConfLevelAlg ParseStep(string[] parts) =>
        new(ParseUtil.SafeParseInt(parts[0]), ParseUtil.SafeParseFloat(parts[1]), ParseUtil.SafeParseInt(parts[2]));
}
