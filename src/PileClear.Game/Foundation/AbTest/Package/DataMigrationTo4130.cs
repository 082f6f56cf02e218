/*
 * Collects an old group id from the preferences and an old cache from the data folder, merges them
 * into one JSON object and hands it to the native store.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using PileClear.Engine.Files;

namespace PileClear.Game.Foundation.AbTest.Package;

/// <summary>Moves the group id and the cached values of an older package into the store, once.</summary>
internal static class DataMigrationTo4130
{
    public static void MigrateData(ABTestAndroid platform)
    {
        var (groupId, data) = (TakeGroupId(), TakeCache());
        // -1 marks a missing id, so group 0 is still moved. It is written as text and replaces any
        // groupId in the cache.
        if (groupId >= 0)
        {
            data ??= [];
            data["groupId"] = $"{groupId}";
        }

        // With neither source present, the store is not called.
        if (data != null)
        {
            platform.MigrateData(data.ToString(Formatting.None));
        }
    }

    private static int TakeGroupId()
    {
        var groupId = Preferences.GetInt(ABTestDefine.PlayerGroupIdKey, -1);
        Preferences.Delete(ABTestDefine.PlayerGroupIdKey);
        Preferences.Save();
        return groupId;
    }

    private static JObject? TakeCache()
    {
        var path = Path.Combine(Application.DataFolder, ABTestDefine.LocalCacheConfigName);
        if (!File.Exists(path))
        {
            return null;
        }

        try
        {
            var cache = JObject.Parse(File.ReadAllText(path));
            // Deleted only after parsing succeeds, so an unreadable cache stays on disk and is
            // tried again at the next migration.
            File.Delete(path);
            return cache;
        }
        catch (Exception error) when (error is JsonException || error.IsFileError())
        {
            Log.Warning($"{ABTestDefine.LogPrefixTag}: The old cache cannot be read: {error.Message}");
            return null;
        }
    }
}
