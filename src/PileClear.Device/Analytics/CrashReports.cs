using System.Collections.Concurrent;
using Newtonsoft.Json;
using PileClear.Engine.Bridge;
using PileClear.Engine.Files;

namespace PileClear.Device.Analytics;

/// <summary>Stands in for the crash-reporting service: each report is a file in the data folder's "Crashes".</summary>
internal sealed class CrashReports(string folder, TimeProvider clock)
{
    private const int MostFiles = 20;

    private readonly ConcurrentDictionary<string, string> _keys = [];
    private readonly ConcurrentDictionary<string, bool> _reported = [];

    public static void Install()
    {
        var reports = new CrashReports(Path.Combine(Application.DataFolder, "Crashes"), Stage.Current.Options.Clock);
        NativeBridge.Class("CrashReporter")
            .Define("checkDependencies", (Action<bool> answer) => answer(true))
            .Define("setLogLevel", (string _) => { })
            .Define("defaultInstance", () => "local")
            // The id is the TAMID, which can sign a player in; on this machine a report needs none.
            .Define("setUserId", (string _) => { })
            .Define("setCustomKey", (string key, string value) => { reports._keys[key] = value; })
            .Define("recordException", reports.Record);
    }

    private void Record(string message)
    {
        // An exception that comes back every frame is one fault, not sixty a second.
        if (_reported.Count >= MostFiles || !_reported.TryAdd(message, true))
        {
            return;
        }

        var time = clock.GetUtcNow();
        var report = new { time, version = Application.Version, message, keys = new SortedDictionary<string, string>(_keys) };
        try
        {
            var files = Directory.CreateDirectory(folder).GetFiles().OrderByDescending(file => file.Name);
            files.Skip(MostFiles - 1).ToList().ForEach(file => file.Delete());
            File.WriteAllText(
                Path.Combine(folder, $"{time:yyyyMMdd-HHmmss}-{_reported.Count:00}.json"),
                JsonConvert.SerializeObject(report, Formatting.Indented));
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            Log.Warning($"A crash report could not be written: {exception.Message}");
        }
    }
}
