/*
 * Keeps a static table of named texts, which Init fills with the build's version and time if build
 * information exists; until then TryGetInfo finds neither.
 */
namespace PileClear.Game.DevTools.DebugConsole.SysInfo;

/// <summary>Named texts about the build, such as its version, which the frame-rate pop-up shows.</summary>
public static class DebugConsoleSysInfoManager
{
    public const string BuildVersion = "Build.Version";
    public const string BuildTime = "Build.BuildingTime";

    private static readonly Dictionary<string, string> _infoDic = new(10);

    public static void Init()
    {
        if (DebugConsoleManager.GetBuildInfo() is { } build)
        {
            AddInfo(BuildVersion, build.Version);
            AddInfo(BuildTime, build.BuildingTime);
        }
    }

    /// <summary>
    /// Adding a name again replaces its text.
    /// </summary>
    public static void AddInfo(string name, string text) => _infoDic[name] = text;

    /// <summary>
    /// On false the text is null, despite its non-nullable type.
    /// </summary>
    public static bool TryGetInfo(string name, out string text) => _infoDic.TryGetValue(name, out text!);

    public static void Release()
    {
    }
}
