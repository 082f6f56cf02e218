using PileClear.Game.DevTools.DebugConsole.Cheat;
using PileClear.Game.DevTools.DebugConsole.SysInfo;

namespace PileClear.Game.DevTools.DebugConsole;

/// <summary>The console's front door for code outside it. Every call is safe before the console exists.</summary>
public static class DebugConsoleManager
{
    private static DebugConsoleSettings? _settings;
    private static DebugConsoleBuildInfoObject? _buildInfo;

    /// <summary>Raised when <see cref="customInfos"/> has changed, for the system page to show it again.</summary>
    public static event Action? OnCustomInfoUpdate;

    /// <summary>Extra lines of the system page, by name.</summary>
    public static Dictionary<string, string> customInfos { get; } = [];

    public static void Init(DebugConsoleSettings settings, DebugConsoleBuildInfoObject? buildInfo)
    {
        (_settings, _buildInfo) = (settings, buildInfo);
        DebugConsoleCheatManager.Init();
        DebugConsoleSysInfoManager.Init();
    }

    public static void ShowMainPage() => DebugConsoleHost.Instance?.ShowMainPage();

    public static void HideMainPage() => DebugConsoleHost.Instance?.HideMainPage();

    public static void AddCheatButton(string name, string cmd, DebugConsoleDefine.CheatPage page) =>
        DebugConsoleCheatManager.AddCheatButton(name, cmd, page);

    public static DebugConsoleSettings? GetSettings() => _settings;

    public static DebugConsoleBuildInfoObject? GetBuildInfo() => _buildInfo;

    public static Dictionary<string, string> GetCustomInfos() => customInfos;

    /// <summary>Tells the system page that <see cref="customInfos"/> has changed.</summary>
    public static void DispatchCustomInfoUpdate() => OnCustomInfoUpdate?.Invoke();

    public static void Release()
    {
    }
}
