namespace PileClear.Game.DevTools.DebugConsole;

/// <summary>The console's authored values, as they come with its template.</summary>
public sealed class DebugConsoleSettingsObject
{
    public DebugConsoleSettings settings = new();
}

/// <summary>The version and the time of the build, for the frame-rate pop-up to show.</summary>
public sealed class DebugConsoleBuildInfoObject
{
    public string Version = "";
    public string BuildingTime = "";
}
