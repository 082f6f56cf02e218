using System.Collections;
using PileClear.Game.Foundation.Cameras;
using PileClear.Game.Foundation.Records;
using PileClear.Game.Services.Ads;
using PileClear.Game.World.Basin;
using PileClear.Game.World.Boosters;
using PileClear.Game.World.Catalogue;
using PileClear.Game.World.ComboBar;
using PileClear.Game.World.Edges;
using PileClear.Game.World.Levels;
using PileClear.Game.World.Spawning;
using PileClear.Game.World.Touch;

namespace PileClear.Game.World.Zone;

/// <summary>
/// The root of the world zone. It holds the arena's parts, builds the touch input, the catalogue and the spawner, and
/// owns the one world component of the current mode.
/// </summary>
public sealed class WorldManager : Component
{
    public enum GameType
    {
        Level = 0,
        Pk = 1,
        None = 2,
    }

    public const int KMatchCount = 2;

    public static readonly Dictionary<GameType, Func<WorldComponents>> WorldTypeMap = [];

    public GameEdges _gameEdge = null!;
    public Transform _spawnSpace = null!;
    public CollectorView _collectorView = null!;
    public Transform _magnetParent = null!;
    public Canvas _worldCanvas = null!;
    public ComboBarView _comboBarView = null!;
    public WorldBg _worldBg = null!;
    public SceneObject? _patchSprite;

    private InputController _inputController = null!;
    private GameWidgets _gameWidgets = null!;
    private Spawn _spawn = null!;

    public static WorldManager Instance { get; private set; } = null!;

    public ComboBarView ComboBarView => _comboBarView;
    public CollectorView CollectorView => _collectorView;
    public GameEdges GameEdge => _gameEdge;
    public InputController InputController => _inputController;
    public Spawn Spawn => _spawn;
    public GameType CurrentWorldType { get; private set; } = GameType.None;
    public WorldComponents? World { get; private set; }
    public GameWidgets GameWidgets => _gameWidgets;

    public LevelWorld? LevelWorld() => World as LevelWorld;

    public Pk.World.PkWorld? PkWorld() => World as Pk.World.PkWorld;

    /// <summary>
    /// Builds the parts that are made in code, over two frames, and the level world. The caller runs it as a routine
    /// of its own: the zone's root is switched off when it ends, which would stop a routine of the zone.
    /// </summary>
    public IEnumerator Init()
    {
        _gameEdge.Init(BannerHeight());
        _comboBarView.KeepClearOfBanner(BannerHeight());
        _inputController = Owner.Add<InputController>();
        _inputController.Init(_gameEdge, _collectorView);
        _gameWidgets = new GameWidgets();
        _gameWidgets.Init();
        _gameWidgets.PreLoadGameObjectAsync();
        yield return null;

        _gameWidgets.SetLastPassedLevel(StoreRoot.Inst.GameLife.LastFinishedLevel);
        _spawn = Owner.GetOrAdd<Spawn>();
        _spawn.Init(KMatchCount, _spawnSpace, _gameWidgets);
        InitWorld(GameType.Level);
    }

    public void InitWorld(GameType gameType)
    {
        if (gameType == CurrentWorldType)
        {
            return;
        }

        var make = WorldTypeMap[gameType];
        DestroyWorld();
        CurrentWorldType = gameType;
        World = Owner.Add(make());
        World.BindBaseComponents(
            _gameEdge, _spawnSpace, _collectorView, _spawn, _gameWidgets, _inputController, _magnetParent, _worldBg);
        World.Init();
        _gameEdge.ResetEdgeByGameType(Camera.World!, gameType);
        _inputController.RecalculateEdges();
        _collectorView.PreloadEffect();
        Owner.FindBelow<CollectorBgAdapt>()?.Adapt();
    }

    public void DestroyWorld()
    {
        if (World is null)
        {
            return;
        }

        World.Release();
        World.Remove();
        World = null;
        CurrentWorldType = GameType.None;
    }

    public void DestroyPatchItem() => _patchSprite?.Destroy();

    /// <summary>A world component of another mode registers itself here.</summary>
    public static void AddTypeDefine(GameType type, Func<WorldComponents> make) => WorldTypeMap[type] = make;

    protected override void OnCreated()
    {
        WorldSpriteShadowIssuePatch.HandleWorldZoneAwake(_patchSprite);
        AddTypeDefine(GameType.Level, static () => new LevelWorld());
        Instance = this;
    }

    protected override void OnDestroyed()
    {
        if (Instance == this)
        {
            Instance = null!;
        }

        WorldTypeMap.Clear();
    }

    /// <summary>The banner's height in the arena, measured along the tilted floor.</summary>
    private static float BannerHeight() => GameBannerManager.Instance.BannerWorldHeight / CameraManager.AngleSin;
}
