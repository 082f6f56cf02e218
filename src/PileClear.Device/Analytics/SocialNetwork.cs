using PileClear.Engine.Bridge;

namespace PileClear.Device.Analytics;

/// <summary>Stands in for the social network's library: it starts, and tells nobody.</summary>
internal static class SocialNetwork
{
    public static void Install()
    {
        var isInitialized = false;
        NativeBridge.Class("SocialSdk")
            .Define("isInitialized", () => isInitialized)
            .Define("init", (Action done) =>
            {
                isInitialized = true;
                done();
            })
            .Define("activateApp", () => { })
            .Define("stopInteractionCapture", () => { });
    }
}
