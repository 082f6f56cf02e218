/*
 * Hosts the world zone under an object of its own and runs the combo bar's entry and exit. The
 * zone has to be instantiated before InitComboBar, which finds the bar through
 * WorldManager.Instance, set when the zone's manager is created.
 */
using PileClear.Engine.Resources;
using PileClear.Game.World.ComboBar;

namespace PileClear.Game.World.Zone;

/// <summary>Makes the object that hosts the world zone, and wires the combo bar.</summary>
public sealed class WorldViewManager : Component
{
    public const string ZonePath = "Prefab/World/WorldZone";

    private ComboBarView? _comboBar;

    public static WorldViewManager Instance { get; private set; } = null!;

    public static void Create()
    {
        Instance = new SceneObject("WorldView").Spawn().Add<WorldViewManager>();
        Instance.InitWorld();
        Instance.InitComboBar();
    }

    public static void Destroy()
    {
        // The bar exits while its objects still exist; destroying the host takes the zone with it.
        Instance._comboBar?.Exit();
        Instance.Owner.Destroy();
        Instance = null!;
    }

    public void Init()
    {
        InitWorld();
        InitComboBar();
    }

    /// <summary>
    /// The template must already be registered under ZonePath.
    /// </summary>
    public void InitWorld() => Assets.Load<Template>(ZonePath)!.Instantiate(Transform);

    public void InitComboBar()
    {
        _comboBar = WorldManager.Instance.ComboBarView;
        _comboBar.Enter();
    }

    public void Release() => ReleaseCobBar();

    public void ReleaseCobBar() => _comboBar?.Exit();
}
