namespace PileClear.Game.Foundation.AbTest.Package;

/// <summary>Takes the analytics requests of the experiment store.</summary>
public interface IABTestEventListener
{
    void SendEvent(string name, Dictionary<string, object?> bundle);

    void SetUserProperty(string key, string value);

    void SetEventProperty(string key, string value);
}
