using Newtonsoft.Json;

namespace PileClear.Game.Foundation.Store;

/// <summary>Turns a saved root into JSON and back.</summary>
public static class StoreSerializer
{
    // Replace, or a stored record would be poured into the fresh one and a stored list appended to the initial one.
    private static readonly JsonSerializerSettings JsonSettings = new()
    {
        NullValueHandling = NullValueHandling.Ignore,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
    };

    public static string Encode(AbstractStoreRoot root) => JsonConvert.SerializeObject(root);

    /// <summary>The root that the text holds, or a fresh one when it holds none.</summary>
    public static T Decode<T>(string? json) where T : AbstractStoreRoot, new()
    {
        var root = TryDecode<T>(json) ?? new T();
        root.Init();
        return root;
    }

    public static bool CanDecode<T>(string json) where T : AbstractStoreRoot => TryDecode<T>(json) != null;

    private static T? TryDecode<T>(string? json) where T : AbstractStoreRoot
    {
        try
        {
            return JsonConvert.DeserializeObject<T>(json ?? "", JsonSettings);
        }
        catch (Exception error) when (error is JsonException or OverflowException or FormatException)
        {
            return null;
        }
    }
}
