/*
 * Starts the social network's native library and activates the app in it. If the library is not
 * yet initialized, Start asks for that and activates from the callback.
 */
using PileClear.Engine.Bridge;

namespace PileClear.Game.Analytics.Front;

/// <summary>The social network's library.</summary>
internal static class SocialSdk
{
    public const string SearchEvent = "social_search";
    public const string ContentViewEvent = "social_content_view";

    private static NativeObject Native => NativeBridge.Class("SocialSdk");

    public static void Start()
    {
        if (!TryActivateApp())
        {
            Native.Call("init", () => { TryActivateApp(); });
        }

        // Left on, the library would watch every tap.
        Native.Call("stopInteractionCapture");
    }

    private static bool TryActivateApp()
    {
        // Nothing is activated until the library says it is ready; false tells Start to initialize
        // it first.
        var ready = Native.Call<bool>("isInitialized");
        if (ready)
        {
            Native.Call("activateApp");
        }

        return ready;
    }
}
