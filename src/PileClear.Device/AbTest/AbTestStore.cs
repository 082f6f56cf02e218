using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using PileClear.Engine.Bridge;
using PileClear.Engine.Files;

namespace PileClear.Device.AbTest;

/// <summary>
/// The experiment store. It has no server, so it answers at once from its packed configuration, which lists each
/// experiment's values; the device's group id picks among them. The setting "ab.NAME" forces a value.
/// </summary>
internal sealed class AbTestStore
{
    private const string GroupKey = "abtest-store-group";
    private const int GroupCount = 1_000_000_000;

    private readonly SortedSet<string> _dyed = [];
    private Dictionary<string, string[]> _experiments = [];

    private static int GroupId
    {
        get
        {
            if (!Preferences.Has(GroupKey))
            {
                Preferences.Set(GroupKey, Rng.Range(0, GroupCount));
            }

            return Math.Max(0, Preferences.GetInt(GroupKey));
        }
    }

    public static void Install()
    {
        var store = new AbTestStore();
        NativeBridge.Class("com.obrant.plexa.abtest.AbTestBridge")
            .Define("init", store.Init)
            .Define("mergeData", (string json) => SetGroupId((string?)JObject.Parse(json)["groupId"]))
            .Define("setAfParams", (string _, string _, string _) => { })
            .Define("dyeingTag", store._dyed.Add)
            .Define("getDyeingTag", () => store.Tag(store._dyed))
            .Define("getAllTag", () => store.Tag(store._experiments.Keys))
            .Define("getExperimentValue", store.ValueOf)
            .Define("getAbTestData", store.AllValues)
            .Define("getGroupId", () => $"{GroupId}")
            .Define("setGroupId", SetGroupId);
    }

    private static void SetGroupId(string? text)
    {
        if (int.TryParse(text, out var id))
        {
            Preferences.Set(GroupKey, id);
        }
    }

    private void Init(string settings)
    {
        // The launch waits for this message without a limit, so it goes out whatever happens below.
        NativeBridge.SendMessage("ABTestManager", "OnInitResult", "false");
        var file = (string?)JObject.Parse(settings)["defaultConfigFileName"] ?? "";
        var packed = typeof(AbTestStore).Assembly.GetManifestResourceStream(file);
        using var reader = new StreamReader(packed ?? Stream.Null);
        _experiments = JsonConvert.DeserializeObject<Dictionary<string, string[]>>(reader.ReadToEnd()) ?? [];
    }

    private string? ValueOf(string experiment) => _experiments.TryGetValue(experiment, out var values)
        ? Application.Setting($"ab.{experiment}", values[GroupId % values.Length])
        : null;

    private string AllValues() => JsonConvert.SerializeObject(_experiments.Keys.ToDictionary(name => name, ValueOf));

    /// <summary>Names each experiment with the place of its value in the list, as in "combo_0".</summary>
    private string Tag(IEnumerable<string> experiments) => string.Join(',',
        experiments.Where(_experiments.ContainsKey).Select(name => $"{name}_{GroupId % _experiments[name].Length}"));
}
