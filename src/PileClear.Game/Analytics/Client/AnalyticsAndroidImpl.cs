using PileClear.Engine.Bridge;

namespace PileClear.Game.Analytics.Client;

/// <summary>The device's analytics library, as the client calls it.</summary>
internal sealed class AnalyticsAndroidImpl
{
    private readonly NativeObject _native = NativeBridge.Class("com.obrant.plexa.analytics.GameAnalytics");

    public void SetUserProperty(string name, string? value) => _native.Call("setUserProperty", name, value);

    public void SetEventProperty(string name, string? value) => _native.Call("setEventProperty", name, value);

    public void SetTAMID(string id) => _native.Call("setTamid", id);

    public long BeginTransaction(string name) => _native.Call<long>("beginTransaction", name);

    public void AddEventPairString(long id, string key, string value) => _native.Call("addEventPairString", id, key, value);

    public void AddEventPairInt(long id, string key, int value) => _native.Call("addEventPairInt", id, key, value);

    public void AddEventPairFloat(long id, string key, float value) => _native.Call("addEventPairFloat", id, key, value);

    public void AddEventPairBool(long id, string key, bool value) => _native.Call("addEventPairBool", id, key, value);

    public void AddEventPairDouble(long id, string key, double value) => _native.Call("addEventPairDouble", id, key, value);

    public void Send(long id, AnalyticsPlatform mask) => _native.Call("send", id, (int)mask);

    public string GetUUID() => _native.Call<string>("getUUID");

    public string GetAfConversionData() => _native.Call<string>("getAfConversionData");
}
