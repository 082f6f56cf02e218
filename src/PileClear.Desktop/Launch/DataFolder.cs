/*
 * Locates the game's folder, reads its settings and reserves it for one process. Launch options
 * read the settings first, which writes nothing; the session then claims the folder and holds the
 * returned handle until its own disposal. File errors caught here become a LaunchException worded
 * for the player.
 */
using System.Text.Json;
using PileClear.Engine.Files;

namespace PileClear.Desktop.Launch;

/// <summary>The one folder in which the game keeps everything.</summary>
public static class DataFolder
{
    private const string LockFile = "game.lock";
    private const string SettingsFile = "settings.json";

    /// <summary>
    /// DoNotVerify gives the path even where the system folder does not exist yet.
    /// </summary>
    public static string Default => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "PileClear");

    /// <summary>Makes the folder and keeps other copies out, until disposed of or the process ends.</summary>
    public static IDisposable Claim(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            // A trial write before the lock, because Lock takes an IOException to mean that
            // another copy is running. The process id keeps copies that start together off each
            // other's probe.
            File.Create(Path.Combine(folder, $"{Environment.ProcessId}.probe"), 1, FileOptions.DeleteOnClose).Dispose();
            return Lock(folder);
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            throw new LaunchException($"The data folder {folder} cannot be written to: {exception.Message}", exception);
        }
    }

    /// <summary>The named texts of the folder's settings file; none when there is no such file.</summary>
    public static Dictionary<string, string> ReadSettings(string folder)
    {
        var path = Path.Combine(folder, SettingsFile);
        try
        {
            var settings = JsonSerializer.Deserialize<Dictionary<string, string>>(
                File.Exists(path) ? File.ReadAllText(path) : "{}");
            // A file of just null deserializes to null, which is not equal to false, so it is
            // refused too. The catch below adds the path.
            return settings?.ContainsValue(null!) == false ? settings : throw new JsonException("It holds a null.");
        }
        catch (Exception exception) when (exception is JsonException || exception.IsFileError())
        {
            throw new LaunchException($"{path} cannot be read as an object of texts: {exception.Message}", exception);
        }
    }

    private static FileStream Lock(string folder)
    {
        try
        {
            // The open handle is the lock, so a file left by an earlier run does not block.
            return File.Open(Path.Combine(folder, LockFile), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException exception)
        {
            throw new LaunchException($"Another copy of the game is already using {folder}.", exception);
        }
    }
}
