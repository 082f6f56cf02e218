/*
 * Routes each native message by its method name, which is compared with the listener interfaces'
 * own method names, so renaming one of those changes which messages match.
 */
using Newtonsoft.Json;
using PileClear.Engine.Bridge;

namespace PileClear.Game.Foundation.AbTest.Package;

/// <summary>Hands the native store's text messages on to the listeners in the settings.</summary>
internal sealed class ABTestReceiver(ABTestManager manager, ABTestSettings settings) : Component, IMessageReceiver
{
    public void OnMessage(string method, string text)
    {
        if (method == nameof(IABTestInitListener.OnInitResult))
        {
            // Set before the listener runs, so the listener already sees the manager as
            // initialised.
            manager.IsInited = true;
            // Text that is not a bool counts as false.
            settings.InitListener?.OnInitResult(bool.TryParse(text, out var isRemote) && isRemote);
        }
        else if (settings.EventListener is { } listener)
        {
            Forward(listener, method, JsonConvert.DeserializeObject<Dictionary<string, object?>>(text) ?? []);
        }
    }

    /// <summary>
    /// Take removes each key it reads, so SendEvent receives only the remaining fields:
    /// {"eventNameKey":"x","level":3} becomes "x" with {level: 3}. An unknown method name is
    /// ignored.
    /// </summary>
    private static void Forward(IABTestEventListener listener, string method, Dictionary<string, object?> fields)
    {
        switch (method)
        {
            case nameof(listener.SendEvent):
                listener.SendEvent(Take(ABTestDefine.EventNameKey), fields);
                break;
            case nameof(listener.SetUserProperty):
                listener.SetUserProperty(Take(ABTestDefine.UserPropertyKey), Take(ABTestDefine.UserPropertyValue));
                break;
            case nameof(listener.SetEventProperty):
                listener.SetEventProperty(Take(ABTestDefine.EventPropertyKey), Take(ABTestDefine.EventPropertyValue));
                break;
        }

        // A missing key and a null value both give "".
        string Take(string key) => fields.Remove(key, out var value) ? $"{value}" : "";
    }
}
