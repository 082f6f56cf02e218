/*
 * Wraps the native experiment store, one bridge call per method, with settings and experiment
 * tables crossing as JSON text. The method names are plain strings that must match the native
 * class, so renaming a C# method leaves them as they are.
 */
using Newtonsoft.Json;
using PileClear.Engine.Bridge;

namespace PileClear.Game.Foundation.AbTest.Package;

/// <summary>The calls made on the native experiment store.</summary>
internal sealed class ABTestAndroid
{
    private readonly NativeObject _store = NativeBridge.Class("com.obrant.plexa.abtest.AbTestBridge");

    public void Init(ABTestSettings settings) => _store.Call("init", settings.SerializeToJSON());

    public void MigrateData(string jsonText) => _store.Call("mergeData", jsonText);

    public void SetAfParams(string afStatus, string mediaSource, string campaignId) =>
        _store.Call("setAfParams", afStatus, mediaSource, campaignId);

    public string GetStainedTag() => _store.Call<string>("getDyeingTag");

    public string GetAllTag() => _store.Call<string>("getAllTag");

    public void StainExperiment(string experiment) => _store.Call("dyeingTag", experiment);

    public object? GetExperimentValue(string experiment) => _store.Call<object?>("getExperimentValue", experiment);

    /// <summary>
    /// The JSON text "null" deserializes to null, hence the nullable result.
    /// </summary>
    public Dictionary<string, object?>? GetAllExperiments() =>
        JsonConvert.DeserializeObject<Dictionary<string, object?>>(_store.Call<string>("getAbTestData"));

    /// <summary>
    /// The id arrives as text. Text that is no int is logged and gives 0, which a caller cannot
    /// tell from a real group 0.
    /// </summary>
    public int GetGroupId()
    {
        var text = _store.Call<string>("getGroupId");
        if (!int.TryParse(text, out var groupId))
        {
            Log.Error("[ABTest]GetGroupId string to int failed! groupIdStr:" + text);
        }

        return groupId;
    }

    public void SetGroupId(int groupId) => _store.Call("setGroupId", $"{groupId}");
}
