namespace PileClear.Engine.Scene;

/// <summary>Facts about this run of the program.</summary>
public static class Application
{
    /// <summary>Three plain numbers, such as "1.22.0".</summary>
    public static string Version { get; } = typeof(Application).Assembly.GetName().Version!.ToString(3);

    public static string DataFolder => Stage.Current.Options.DataFolder;
    public static string Language => Stage.Current.Options.Language;
    public static string Country => Stage.Current.Options.Country;
    public static bool IsDeveloper => Stage.Current.Options.Developer;

    /// <summary>Hands a web link to the system, where the host has one.</summary>
    public static void OpenUrl(string url) => Stage.Current.LinkOpener?.Invoke(url);

    /// <summary>A key, salt or address that the host may replace.</summary>
    public static string Setting(string name, string fallback) =>
        Stage.Current.Options.Settings.GetValueOrDefault(name, fallback);
}
