using PileClear.Engine.Resources;
using PileClear.Game.Foundation.Locale;

namespace PileClear.Game.UI.Layouts;

/// <summary>
/// The two layout files, one for each direction of text. They hold only what a view cannot mirror itself.
/// </summary>
public sealed class RTLManager
{
    private static readonly string[] Files = [RTLDefine.ConfNameRTLOff, RTLDefine.ConfNameRTLOn];

    public static RTLManager Instance { get; private set; } = null!;
    public static bool IsRTL => LocaleManager.IsRightToLeft;

    public static void Create()
    {
        Instance = new RTLManager();
        Array.ForEach(Files, name => LayoutManager.Instance.LoadConfig<RTLConfig>(RTLDefine.ConfigPath, name));
    }

    public static void Destroy() => Instance = null!;

    public static IReadOnlyList<LayoutConfig> GetConfig(bool isRTL, string typeName) =>
        LayoutManager.Instance.GetConfig(isRTL ? RTLDefine.ConfNameRTLOn : RTLDefine.ConfNameRTLOff, typeName);

    /// <summary>Puts the two files under their resource paths.</summary>
    public static void RegisterFiles() => Array.ForEach(Files, name => Assets.Register($"{RTLDefine.ConfigPath}/{name}", () =>
    {
        using var reader = new StreamReader(typeof(RTLManager).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }));
}
