using System.Reflection;
using PileClear.Content.Tables.Rows;
using PileClear.Desktop.Developer;
using PileClear.Desktop.Launch;
using PileClear.Desktop.Platform;
using PileClear.Device;
using PileClear.Game;
using PileClear.Game.Foundation.Device;
using PileClear.Service;
using PileClear.Service.Hosting;

namespace PileClear.Desktop;

/// <summary>One run of the whole game on one data folder: the stage, the device, the service and the scene.</summary>
public sealed class GameSession : IDisposable
{
    /// <summary>The setting that names the online service. Without it the session starts its own.</summary>
    public const string ServiceSetting = "ServiceUrl";

    /// <summary>The setting from which the game and the built-in service both make a player's token.</summary>
    public const string SaltSetting = "TokenSalt";

    private readonly IDisposable _claim;

    /// <summary>
    /// The code that steps the game, first on the main thread and in a window on a thread of its own, as a level's start
    /// runs mostly that.
    /// </summary>
    public static IReadOnlyList<Assembly> MainThreadCode { get; } =
    [
        typeof(GameScene).Assembly, typeof(Stage).Assembly, typeof(ConfLevel).Assembly, typeof(DesktopDevice).Assembly,
        typeof(GameSession).Assembly,
    ];

    /// <param name="window">The window that will show the run, whose display and graphics the game is told of.</param>
    /// <exception cref="LaunchException">The data folder is unwritable or in use.</exception>
    public GameSession(StageOptions options, DeviceOptions? device = null, GameWindow? window = null)
    {
        _claim = DataFolder.Claim(options.DataFolder);
        if (!options.Settings.ContainsKey(ServiceSetting))
        {
            Service = StartService(options);
            var settings = new Dictionary<string, string>(options.Settings) { [ServiceSetting] = Service.Url };
            options = options with { Settings = settings };
        }

        var machine = MachineFacts.Read(new SystemFacts());
        SystemFacts.Current = window?.Describe(machine) ?? machine;
        Stage = new Stage(options);
        DesktopDevice.Install((device ?? new DeviceOptions()) with { MemoryBytes = machine.SystemMemoryMb << 20 });
        GameScene.Build();
        if (options.Developer)
        {
            DeveloperTools.Install();
        }
    }

    public Stage Stage { get; }

    /// <summary>The built-in service, which may still be starting; none when a shared one is used.</summary>
    public EmbeddedService? Service { get; }

    /// <summary>Ends the run without telling the game; <see cref="Stage.Quit"/> does that.</summary>
    public void Dispose()
    {
        Service?.Dispose();
        Stage.Dispose();
        _claim.Dispose();
    }

    private static EmbeddedService StartService(StageOptions options) =>
        EmbeddedService.Start(new ServiceOptions(Path.Combine(options.DataFolder, "Service"))
        {
            Time = options.Clock,
            Salt = options.Settings.GetValueOrDefault(SaltSetting, ServiceOptions.DefaultSalt),
            OnFailure = Log.Exception,
        });
}
