/*
 * Builds the console when the component is created: it makes a canvas under itself, gives a new
 * host its settings and build info, spawns it there and starts it.
 */
namespace PileClear.Game.DevTools.DebugConsole;

/// <summary>Brings the console into the scene: its template, on a canvas above every page.</summary>
public sealed class DebugConsoleLauncher : Component
{
    /// <summary>Above the game's pages and their overlays.</summary>
    public const int SortingOrder = 30000;

    public Func<DebugConsoleHost> template = DebugConsoleTemplate.Create;
    public DebugConsoleSettingsObject settings = new();
    public DebugConsoleBuildInfoObject buildInfo = new();

    public static DebugConsoleLauncher? Instance { get; private set; }

    public DebugConsoleHost? Host { get; private set; }

    protected override void OnCreated()
    {
        // Instance stays with the first launcher while that one lives; a second logs, builds
        // nothing and keeps a null Host.
        if (Instance is { IsDestroyed: false })
        {
            Log.Error("DebugConsoleLauncher cannot support multiple instance.");
            return;
        }

        Instance = this;
        var canvas = Canvas.CreateScreen("DebugConsole", SortingOrder);
        canvas.Transform.SetParent(Transform);
        Host = template();
        // Given before Init, which copies the settings and passes the build info on.
        Host.SettingObject = settings;
        Host.BuildObject = buildInfo;
        Host.Owner.Spawn(canvas.Transform);
        Host.Init();
    }

    protected override void OnDestroyed()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }
}
