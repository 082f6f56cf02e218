/*
 * Keeps scheduled notifications by id, each with its JSON record and, where one is needed, a timer
 * on the stage's clock. Scheduling cancels the same id first, and both bridge calls end by writing
 * the records to the file. When a timer fires, Show starts the notifier with the record's title
 * and body. It leaves the dictionary alone, so the entry stays until it is cancelled or replaced.
 */
using System.Diagnostics;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using PileClear.Engine.Bridge;
using PileClear.Engine.Files;

namespace PileClear.Device.Notifications;

/// <summary>
/// Stands in for the notification service. What is scheduled is kept in the data folder, as a phone's system keeps
/// it, and comes up as a desktop notification at its time where the system has a notifier.
/// </summary>
internal sealed class LocalNotifications
{
    public const string FileName = "notifications.json";

    private const string Notifier = "notify-send";

    private readonly Dictionary<int, (JObject Record, ITimer? Timer)> _scheduled = [];
    private readonly string _path = Path.Combine(Application.DataFolder, FileName);
    private readonly TimeProvider _clock = Stage.Current.Options.Clock;
    private readonly string? _notifier = FindNotifier();

    public static void Install()
    {
        var service = new LocalNotifications();
        NativeBridge.Class("com.fennox.notifications.PlexaAPI")
            .Define("scheduleNotification", (string json) => service.Schedule(JObject.Parse(json)))
            .Define("cancelNotification", (int id) => service.Cancel(id))
            .Define("startListenerNotificationEvent", () => { });
    }

    /// <summary>
    /// Null when no folder on the PATH holds the notifier. Schedule then makes no timers, which is
    /// why Show can take the path as present.
    /// </summary>
    private static string? FindNotifier() => (Environment.GetEnvironmentVariable("PATH") ?? "")
        .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
        .Select(folder => Path.Combine(folder, Notifier))
        .FirstOrDefault(File.Exists);

    private void Schedule(JObject record)
    {
        var id = (int?)record["id"] ?? throw new ArgumentException("A notification needs an id");
        // Disposes the timer of an earlier notification with this id; the file waits for the Save
        // below, so it is written once.
        Cancel(id, save: false);
        // A missing fireDate counts as 1970, so it is long past. Past records get no timer but are
        // still kept and saved.
        var due = DateTimeOffset.FromUnixTimeMilliseconds((long?)record["fireDate"] ?? 0) - _clock.GetUtcNow();
        var timer = _notifier is null || due <= TimeSpan.Zero
            ? null
            : _clock.CreateTimer(_ => Show(record), null, due, Timeout.InfiniteTimeSpan);
        _scheduled[id] = (record, timer);
        Save();
    }

    private void Cancel(int id, bool save = true)
    {
        // A negative id cancels them all. The keys are copied first, because the loop removes
        // entries.
        foreach (var key in id < 0 ? [.. _scheduled.Keys] : new[] { id })
        {
            if (_scheduled.Remove(key, out var gone))
            {
                gone.Timer?.Dispose();
            }
        }

        if (save)
        {
            Save();
        }
    }

    private void Show(JObject record)
    {
        try
        {
            // Each text is one argument, and no shell reads them.
            var start = new ProcessStartInfo(_notifier!) { UseShellExecute = false };
            foreach (var argument in new[] { "--app-name", "Pile Clear", $"{record["alertTitle"]}", $"{record["alertBody"]}" })
            {
                start.ArgumentList.Add(argument);
            }

            // Dispose lets go of the handle only; the notifier runs on.
            Process.Start(start)?.Dispose();
        }
        catch (Exception exception) when (exception is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Log.Warning($"A notification could not be shown: {exception.Message}");
        }
    }

    private void Save()
    {
        try
        {
            var records = _scheduled.Values.Select(entry => entry.Record).OrderBy(record => (long?)record["fireDate"]);
            File.WriteAllText(_path, JsonConvert.SerializeObject(records, Formatting.Indented));
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            Log.Warning($"The notifications could not be noted: {exception.Message}");
        }
    }
}
