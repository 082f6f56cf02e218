using System.Text;
using Newtonsoft.Json;

namespace PileClear.Engine.Files;

/// <summary>Small values kept by key between runs. Changes reach the disk at the end of the frame, all or none.</summary>
public static class Preferences
{
    private static PreferenceFile File => Stage.Current.Preferences;

    public static bool Has(string key) => File.Values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => File.Values.GetValueOrDefault(key) ?? fallback;

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), out var value) ? value : fallback;

    public static void Set(string key, string value)
    {
        File.IsDirty |= File.Values.GetValueOrDefault(key) != value;
        File.Values[key] = value;
    }

    public static void Set(string key, int value) => Set(key, value.ToString());

    public static void Delete(string key) => File.IsDirty |= File.Values.Remove(key);

    /// <summary>Forgets every value.</summary>
    public static void DeleteAll()
    {
        File.IsDirty |= File.Values.Count > 0;
        File.Values.Clear();
    }

    /// <summary>Writes now; false, and a line in the log, when the disk refuses.</summary>
    public static bool Save() => File.Flush();
}

/// <summary>The file behind <see cref="Preferences"/>.</summary>
internal sealed class PreferenceFile(string folder)
{
    public const string Name = "preferences.json";

    private readonly string _path = Path.Combine(folder, Name);
    private bool _lastWriteFailed;

    public Dictionary<string, string?> Values => field ??= Read();
    public bool IsDirty { get; set; }

    /// <summary>Writes if there is anything new, without trying a refused write again every frame.</summary>
    public void FlushChanges()
    {
        if (IsDirty)
        {
            Flush();
        }
    }

    public bool Flush()
    {
        if (!IsDirty && !_lastWriteFailed)
        {
            return true;
        }

        IsDirty = _lastWriteFailed = false;
        try
        {
            SafeFile.Replace(_path, Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(Values, Formatting.Indented)));
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            _lastWriteFailed = true;
            Log.Error($"The preferences could not be written: {exception.Message}");
        }

        return !_lastWriteFailed;
    }

    private Dictionary<string, string?> Read()
    {
        try
        {
            var text = File.Exists(_path) ? File.ReadAllText(_path) : "";
            return JsonConvert.DeserializeObject<Dictionary<string, string?>>(text) ?? [];
        }
        catch (Exception exception) when (exception is JsonException || exception.IsFileError())
        {
            Log.Warning($"The preferences could not be read and start afresh: {exception.Message}");
            return [];
        }
    }
}
