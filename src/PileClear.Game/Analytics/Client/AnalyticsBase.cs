/*
 * Sets out the calls that GameAnalytics makes on the device's library, so that it need not know
 * the bridge. An event is tied together by the id from BeginTransaction, under which pairs are
 * added before Send.
 */
namespace PileClear.Game.Analytics.Client;

/// <summary>What the client asks of the platform's analytics library.</summary>
internal abstract class AnalyticsBase
{
    public abstract void SetUserProperty(string name, string? value);

    public abstract void SetEventProperty(string name, string? value);

    public abstract void SetTAMID(string id);

    public abstract long BeginTransaction(string name);

    /// <summary>
    /// GameAnalytics withholds null and empty text, so the value here has content.
    /// </summary>
    public abstract void AddEventPairString(long id, string key, string value);

    public abstract void AddEventPairInt(long id, string key, int value);

    public abstract void AddEventPairFloat(long id, string key, float value);

    public abstract void AddEventPairBool(long id, string key, bool value);

    public abstract void AddEventPairDouble(long id, string key, double value);

    public abstract void Send(long id, AnalyticsPlatform mask);

    public abstract string GetUUID();

    public abstract string GetAfConversionData();
}
