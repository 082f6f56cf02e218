using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using PileClear.Game.Foundation.Records;
using PileClear.Workbench.Scripting;

namespace PileClear.Workbench.Driving;

// Reading the screen and the record.
public sealed partial class Driver
{
    /// <summary>The visible texts without their tags, in the order of the scene.</summary>
    public string[] Texts() => [.. Sight.Labels().Select(label => label.PlainText)];

    /// <summary>Whether a node with that name or text is visible, covered or not.</summary>
    public bool Sees(string what) => Sight.Find(what).Count > 0;

    public Driver UntilSeen(string what, float seconds = DefaultPatience) =>
        Until(() => Sees(what), seconds, $"\"{what}\"");

    [ScriptWord("show texts")]
    public string ShowTexts() => JsonConvert.SerializeObject(Texts());

    /// <summary>
    /// The JSON of a field of the record in memory, such as "GameLife.UserCoin"; of all of it without one.
    /// </summary>
    [ScriptWord("show record")]
    public string ShowRecord(string path = "")
    {
        Until(() => StoreRoot.Inst is not null, what: "the record to be loaded");
        try
        {
            return JToken.FromObject(StoreRoot.Inst).SelectToken(path)?.ToString(Formatting.None)
                ?? throw new DriverException($"the record has no {path}");
        }
        catch (JsonException failure)
        {
            throw new DriverException(failure.Message, failure);
        }
    }

    /// <summary>A failed step, with what was on the screen.</summary>
    public DriverException Failure(string problem) => new($"{problem}\n  pages: {ShowPages()}\n  texts: {ShowTexts()}");
}
