/*
 * Merges the options' changes into the saved record, so that the game which Driver builds next
 * finds them. Prepare opens the store through a brief stage of its own, and gives up that stage
 * and the folder's claim on return, before Driver makes the lasting ones.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using PileClear.Desktop.Launch;
using PileClear.Game.Foundation.Records;
using PileClear.Game.Foundation.Store;

namespace PileClear.Workbench.Driving;

/// <summary>Changes the saved record before a launch.</summary>
internal static class RecordFile
{
    /// <summary>
    /// An array in the changes replaces the saved one, so [3] over [1,2] gives [3], and a null
    /// overwrites the saved value.
    /// </summary>
    private static readonly JsonMergeSettings Merging = new()
    {
        MergeArrayHandling = MergeArrayHandling.Replace,
        MergeNullValueHandling = MergeNullValueHandling.Merge,
    };

    /// <summary>
    /// Makes a key that StoreRoot lacks an error, so a misspelt name fails the launch.
    /// </summary>
    private static readonly JsonSerializer Strict = new() { MissingMemberHandling = MissingMemberHandling.Error };

    public static void Prepare(StageOptions stageOptions, DriverOptions options)
    {
        if (options is { Record: null, FinishedLevels: null })
        {
            return;
        }

        // The store finds its folder and its clock through a stage, and the game's own does not exist yet.
        using var claim = DataFolder.Claim(stageOptions.DataFolder);
        using var stage = new Stage(stageOptions);
        var changes = Read(options.Record ?? "{}");
        var file = StoreManager.OpenFile();
        var record = JObject.Parse(file.Load() ?? PastTheTapGuide());
        record.Merge(changes, Merging);
        // Set after the merge, so FinishedLevels wins over a level given in Record.
        if (options.FinishedLevels is { } level)
        {
            record[nameof(StoreRoot.GameLife)]![nameof(GameLifeData.LastFinishedLevel)] = level;
        }

        file.Save(record.ToString(Formatting.None));
    }

    private static string PastTheTapGuide() =>
        StoreSerializer.Encode(new StoreRoot { Version = StoreManager.Version, Common = { ClickGuideShow = 1 } });

    private static JObject Read(string json)
    {
        try
        {
            var changes = JObject.Parse(json);
            // Only a check: the converted object is dropped, and the merge uses the raw JSON,
            // which holds just the keys given.
            changes.ToObject<StoreRoot>(Strict);
            return changes;
        }
        catch (JsonException failure)
        {
            throw new DriverException($"The record to merge will not do: {failure.Message}", failure);
        }
    }
}
