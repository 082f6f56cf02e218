namespace PileClear.Desktop.Tests.Hosting;

/// <summary>
/// The game's folder for Windows, published once a run, and a fresh Windows of its own to start it in on the test's
/// display: a Wine prefix in a temporary folder.
/// </summary>
public sealed class Wine : IDisposable
{
    // Debian keeps the 64-bit loader out of the path, in the package's own folder.
    private static readonly string Loader =
        File.Exists("/usr/lib/wine/wine64") ? "/usr/lib/wine/wine64" : "wine64";

    // The stand-ins for the typefaces of Windows, which Wine brings.
    private const string WineFonts = "/usr/share/wine/fonts";

    // Publishing takes a while the first time, as it fetches the runtime for Windows.
    private static readonly TimeSpan PublishPatience = TimeSpan.FromMinutes(10);

    // How many fresh prefixes a start may make before it gives up.
    private const int PrefixTries = 3;

    private static readonly Lazy<Task<string>> Published = new(Publish);

    private readonly string _root = Directory.CreateTempSubdirectory("pile-clear-wine-").FullName;
    private readonly (string, string)[] _variables;

    private Wine((string, string) display)
    {
        var fonts = Path.Combine(_root, "fonts.conf");
        File.WriteAllText(fonts, $"""
            <?xml version="1.0"?>
            <fontconfig><dir>{WineFonts}</dir><cachedir>{_root}/fonts</cachedir></fontconfig>
            """);
        _variables =
        [
            display, ("WINEPREFIX", Path.Combine(_root, "prefix")), ("WINEDEBUG", "-all"),

            // Wine trips over the runtime's double mapping of code, which Windows itself keeps on.
            ("DOTNET_EnableWriteXorExecute", "0"),

            // A Windows machine has its own few typefaces and none of this machine's; the folder carries the game's.
            ("FONTCONFIG_FILE", fonts),

            // Windows has no such switch; its own way to sound, which finds no device here, is the one tried.
            ("SDL_AUDIO_DRIVER", ""),
        ];
    }

    /// <summary>Where the game keeps its data under this Windows: the user's local application data.</summary>
    public string DataFolder => Path.Combine(_root, "prefix", "drive_c", "users", Environment.UserName, "AppData",
        "Local", "PileClear");

    /// <summary>
    /// Makes the prefix, without offering the extras that a first start of Wine offers to fetch. Wine has been seen
    /// to fail its very first start on a busy machine, before anything of the game ran ("could not load kernel32.dll"),
    /// so a prefix that does not come up is thrown away and made afresh, a few times at most.
    /// </summary>
    public static async Task<Wine> Start((string, string) display)
    {
        List<string> failures = [];
        while (true)
        {
            var wine = new Wine(display);
            try
            {
                await Child.Run(
                    [Loader, "wineboot", "--init"], [.. wine._variables, ("WINEDLLOVERRIDES", "mscoree,mshtml=")]);
                return wine;
            }
            catch (Exception failure)
            {
                wine.Dispose();
                failures.Add(failure.Message);
                Assert.True(failures.Count < PrefixTries,
                    $"Wine did not come up in {PrefixTries} fresh prefixes:\n{string.Join('\n', failures)}");
                await Task.Delay(TimeSpan.FromSeconds(2));
            }
        }
    }

    /// <summary>Starts the folder's program, as a player would with a double click.</summary>
    public async Task<Child> Game(params (string, string)[] variables) =>
        new([Loader, Path.Combine(await Published.Value, "PileClear.Desktop.exe")], [.. _variables, .. variables]);

    /// <summary>Asks the program's windows to close, as the close button of a window does.</summary>
    public Task Close() => Child.Run([Loader, "taskkill", "/IM", "PileClear.Desktop.exe"], _variables);

    public void Dispose()
    {
        var server = Path.Combine(Path.GetDirectoryName(Loader) ?? "", "wineserver");
        Child.Run(["sh", "-c", $"{server} -k || true"], _variables).Wait(Child.Patience);
        Directory.Delete(_root, recursive: true);
    }

    private static async Task<string> Publish()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "publish")))
        {
            root = root.Parent ?? throw new InvalidOperationException("No ./publish above the tests.");
        }

        var output = await Child.Run([Path.Combine(root.FullName, "publish"), "windows"], PublishPatience);
        return output.Split('\n')[^1];
    }
}
