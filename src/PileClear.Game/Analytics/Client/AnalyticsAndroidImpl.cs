/*
 * Forwards each analytics call through the native bridge to one class of the device's library.
 * GameAnalytics.Init creates it, and GameAnalytics then calls it as an AnalyticsBase. The native
 * methods are named by strings, which the compiler cannot check, so a rename on either side has to
 * be matched by hand.
 */
using PileClear.Engine.Bridge;

namespace PileClear.Game.Analytics.Client;

/// <summary>The device's analytics library, as the client calls it.</summary>
internal sealed class AnalyticsAndroidImpl : AnalyticsBase
{
    private readonly NativeObject _native = NativeBridge.Class("com.obrant.plexa.analytics.GameAnalytics");

    public override void SetUserProperty(string name, string? value) => _native.Call("setUserProperty", name, value);

    public override void SetEventProperty(string name, string? value) => _native.Call("setEventProperty", name, value);

    /// <summary>
    /// The native name differs from this one in case: setTamid, not setTAMID.
    /// </summary>
    public override void SetTAMID(string id) => _native.Call("setTamid", id);

    public override long BeginTransaction(string name) => _native.Call<long>("beginTransaction", name);

    public override void AddEventPairString(long id, string key, string value) => _native.Call("addEventPairString", id, key, value);

    public override void AddEventPairInt(long id, string key, int value) => _native.Call("addEventPairInt", id, key, value);

    public override void AddEventPairFloat(long id, string key, float value) => _native.Call("addEventPairFloat", id, key, value);

    public override void AddEventPairBool(long id, string key, bool value) => _native.Call("addEventPairBool", id, key, value);

    public override void AddEventPairDouble(long id, string key, double value) => _native.Call("addEventPairDouble", id, key, value);

    /// <summary>
    /// The flags cross the bridge as a plain number: Game, which is 4 | 8, arrives as 12. The
    /// enum's values are therefore part of the contract with the library.
    /// </summary>
    public override void Send(long id, AnalyticsPlatform mask) => _native.Call("send", id, (int)mask);

    public override string GetUUID() => _native.Call<string>("getUUID");

    public override string GetAfConversionData() => _native.Call<string>("getAfConversionData");
}
