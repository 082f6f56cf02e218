/*
 * Records the game's analytics calls as JSON lines in a local file of limited size. The game
 * begins an event, adds pairs to it under the id it got, and sends it; Send and setUserProperty
 * put a line on a bounded queue, which one background task turns into text and appends. Disposing
 * closes the queue and gives that task a short time to finish.
 */
using System.Threading.Channels;
using Newtonsoft.Json;
using PileClear.Engine.Bridge;
using PileClear.Engine.Files;

namespace PileClear.Device.Analytics;

/// <summary>Stands in for the analytics services: each event becomes a line of JSON in a file that stays here.</summary>
internal sealed class AnalyticsJournal : IDisposable
{
    private const string IdKey = "analytics_uuid";
    private const int LongestQueue = 4096;

    /// <summary>
    /// Events begun but not sent yet, by id. One that the game never sends stays here until the
    /// journal itself goes.
    /// </summary>
    private readonly Dictionary<long, (string Name, Dictionary<string, object> Pairs)> _open = [];
    private readonly Dictionary<string, string?> _eventProperties = [];
    private readonly Channel<object> _lines = Channel.CreateBounded<object>(LongestQueue);
    private readonly Task _writing;
    private long _lastId;

    private AnalyticsJournal(CappedFile file) => _writing = Task.Run(() => WriteAsync(file));

    public static void Install()
    {
        // The limit of 2 << 20 is 2,097,152 bytes, or 2 MiB.
        var file = new CappedFile(Path.Combine(Application.DataFolder, "analytics.jsonl"), maxBytes: 2 << 20);
        var journal = Stage.Current.Own(new AnalyticsJournal(file));
        NativeBridge.Class("com.obrant.plexa.analytics.GameAnalytics")
            .Define("beginTransaction", journal.Begin)
            .Define("addEventPairString", journal.Add)
            .Define("addEventPairInt", journal.Add)
            .Define("addEventPairFloat", journal.Add)
            .Define("addEventPairBool", journal.Add)
            .Define("addEventPairDouble", journal.Add)
            .Define("send", journal.Send)
            .Define("setUserProperty", (string name, string? value) => journal.Write(new { property = name, value }))
            .Define("setEventProperty", (string name, string? value) => { journal._eventProperties[name] = value; })
            // The TAMID can sign a player in, so it is never written down.
            .Define("setTamid", (string _) => { })
            .Define("getUUID", DeviceId)
            .Define("getAfConversionData", () => """{"af_status":"Organic"}""");
    }

    /// <summary>Lets the lines that are still queued reach the file.</summary>
    public void Dispose()
    {
        _lines.Writer.TryComplete();
        // Completing the queue lets the writer end after its last line. The wait is bounded, so a
        // stuck disk delays the exit by two seconds at most, and WaitAny does not rethrow a
        // failure of the task.
        Task.WaitAny([_writing], TimeSpan.FromSeconds(2));
    }

    private static string DeviceId()
    {
        if (!Preferences.Has(IdKey))
        {
            Preferences.Set(IdKey, Guid.NewGuid().ToString());
        }

        return Preferences.GetString(IdKey);
    }

    private long Begin(string name)
    {
        // Ids count up from 1, so 0 never names an event.
        _open[++_lastId] = (name, []);
        return _lastId;
    }

    /// <summary>
    /// For an id that is unknown or already sent, the lookup gives an empty tuple whose Pairs is
    /// null, and the value is dropped. A repeated key keeps its last value.
    /// </summary>
    private void Add(long id, string key, object value) => _open.GetValueOrDefault(id).Pairs?[key] = value;

    private void Send(long id, int mask)
    {
        // Taking the event out makes a second send of the same id do nothing, and no later Add can
        // reach its pairs while the writer reads them.
        if (_open.Remove(id, out var sent))
        {
            // The shared properties are copied because the line is serialized later on another
            // thread, when the game may have changed them; the event also keeps the values of the
            // moment it was sent.
            Write(new { time = Clock.UtcNow, name = sent.Name, mask, pairs = sent.Pairs, properties = _eventProperties.ToDictionary() });
        }
    }

    // Behind a stuck disk the queue fills up and lines are dropped; a frame never waits.
    private void Write(object line) => _lines.Writer.TryWrite(line);

    private async Task WriteAsync(CappedFile file)
    {
        await foreach (var line in _lines.Reader.ReadAllAsync())
        {
            // Serializing here rather than in Write spares the game's frame that work.
            file.TryAppend(JsonConvert.SerializeObject(line) + "\n");
        }
    }
}
