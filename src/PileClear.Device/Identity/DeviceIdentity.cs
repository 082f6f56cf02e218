using System.Security.Cryptography;
using PileClear.Engine.Bridge;
using PileClear.Engine.Files;

namespace PileClear.Device.Identity;

/// <summary>
/// Stands in for the unique-id and TAMID services. The unique id is the player's credential with the game service: 256
/// random bits in a file that only its owner may read, kept apart from the preferences and never written to a log.
/// The TAMID is a separate value, and so is the id that analytics sees.
/// </summary>
internal static class DeviceIdentity
{
    private const string IdFile = "device-id";
    private const string TamidKey = "tamid-store";
    private const string IdType = "device";

    public static void Install()
    {
        var folder = Application.DataFolder;
        NativeBridge.Class("com.obrant.uniqueid.PlexaBridge").Define(
            "GetUniqueId", (Action<string, string> callback, bool _) =>
                // Like the phone's service it answers from a thread of its own.
                Task.Run(() => callback(ReadOrMake(Path.Combine(folder, IdFile)), IdType)));

        var isInitialised = false;
        NativeBridge.Class("com.obrant.plexa.tamid.TamidHelper")
            .Define("init", (bool _, string? _) => { isInitialised = true; })
            .Define("generate", (string listener) =>
            {
                if (isInitialised)
                {
                    NativeBridge.SendMessage(listener, "OnGenerate", Tamid());
                }
            });
    }

    private static string Tamid()
    {
        if (!Preferences.Has(TamidKey))
        {
            Preferences.Set(TamidKey, $"T{Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(12))}");
        }

        return Preferences.GetString(TamidKey);
    }

    private static string ReadOrMake(string path)
    {
        try
        {
            if (File.Exists(path) && File.ReadAllText(path).Trim() is { Length: 64 } kept)
            {
                return kept;
            }

            var made = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(32));
            var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
            if (!OperatingSystem.IsWindows())
            {
                options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
            }

            using (var writer = new StreamWriter(path, System.Text.Encoding.ASCII, options))
            {
                writer.Write(made);
            }

            return made;
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            // Without a kept id the player can still play; the online features wait for a later launch.
            Log.Warning($"The device id could not be kept: {exception.Message}");
            return "";
        }
    }
}
