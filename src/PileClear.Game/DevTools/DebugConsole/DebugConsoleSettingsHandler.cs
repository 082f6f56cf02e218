namespace PileClear.Game.DevTools.DebugConsole;

/// <summary>Where the pop-ups and the resize handle write what the player moved.</summary>
public static class DebugConsoleSettingsHandler
{
    public static void UpdatePopupFpsOffset(Vector2 position) => Update(settings => settings.PopupFpsOffset = position);

    public static void UpdateLogFpsOffset(Vector2 position) => Update(settings => settings.PopupLogOffset = position);

    /// <summary>Stores the size and has the window apply it; it is saved with the next save.</summary>
    public static void UpdateWindowSize(Vector2 size)
    {
        if (DebugConsoleManager.GetSettings() is { } settings)
        {
            settings.windowSize = size;
            settings.DispatchWindowResize();
        }
    }

    private static void Update(Action<DebugConsoleSettings> change)
    {
        if (DebugConsoleManager.GetSettings() is { } settings)
        {
            change(settings);
            settings.SaveToCache();
        }
    }
}
