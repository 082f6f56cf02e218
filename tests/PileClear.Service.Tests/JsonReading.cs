namespace PileClear.Service.Tests;

internal static class JsonReading
{
    public static string Text(this JsonNode node, string key) => (string)node[key]!;

    public static int Number(this JsonNode node, string key) => (int)node[key]!;

    /// <summary>A list as one line: "a 1, b 2" for two keys of two entries.</summary>
    public static string Rows(this JsonNode? list, params string[] keys) =>
        string.Join(", ", list!.AsArray().Select(row => string.Join(' ', keys.Select(key => row![key]!.ToString()))));
}
