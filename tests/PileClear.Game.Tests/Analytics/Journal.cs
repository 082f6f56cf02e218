/*
 * Turns a device's analytics.jsonl, one JSON object a line, into event names, masks and pairs
 * whose values are all text.
 */
using Newtonsoft.Json.Linq;

namespace PileClear.Game.Tests.Analytics;

/// <summary>The events that a device's analytics stand-in wrote down, oldest first.</summary>
internal static class Journal
{
    /// <summary>
    /// Lines without a name are passed over, but a named one must hold mask and pairs. File order
    /// and key order are kept, because the tests compare both.
    /// </summary>
    public static List<(string Name, int Mask, Dictionary<string, string> Pairs)> Read(string folder) =>
    [
        .. File.ReadLines(Path.Combine(folder, "analytics.jsonl"))
            .Select(JObject.Parse)
            .Where(line => line["name"] is not null)
            .Select(line => (
                (string)line["name"]!,
                (int)line["mask"]!,
                ((JObject)line["pairs"]!).Properties().ToDictionary(pair => pair.Name, pair => $"{pair.Value}"))),
    ];

    public static string[] Names(string folder, string prefix) =>
        [.. Read(folder).Select(line => line.Name).Where(name => name.StartsWith(prefix))];
}
