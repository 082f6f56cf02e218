using System.Globalization;
using PileClear.Engine.Input;
using PileClear.Game.Analytics.Client;

namespace PileClear.Game.Analytics.Events;

/// <summary>
/// One event of the catalogue. Its pairs go out in the order given and as text: a flag as "1" or "0", a fraction with
/// at most seven digits. A pair without a value is left out.
/// </summary>
internal readonly struct AnalyticsEvent(string name)
{
    /// <summary>Sends one key that names an action, with the most useful fact about it.</summary>
    public void Send(string action, object? fact = null) => Send((action, fact ?? AnlDefine.EmptyValue));

    public void Send(params ReadOnlySpan<(string Key, object? Value)> pairs) => End(Begin(pairs));

    /// <summary>Opens the event, for a caller that has a typed pair to add before it calls <see cref="End"/>.</summary>
    public long Begin(params ReadOnlySpan<(string Key, object? Value)> pairs)
    {
        var id = GameAnalytics.BeginTransaction(name);
        foreach (var (key, value) in pairs)
        {
            GameAnalytics.AddEventPairString(id, key, AsText(value));
        }

        return id;
    }

    public static void End(long id) => GameAnalytics.Send(id, AnalyticsPlatform.Game);

    private static string? AsText(object? value) => value switch
    {
        bool flag => flag ? "1" : "0",
        float fraction => AnlDefine.GeneralForm(fraction),
        double fraction => AnlDefine.GeneralForm(fraction),

        // Whole numbers never carry a culture's separators or signs.
        IFormattable number and (int or long) => number.ToString(null, CultureInfo.InvariantCulture),
        _ => value?.ToString(),
    };
}
