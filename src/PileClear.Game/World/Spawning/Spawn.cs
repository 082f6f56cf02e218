/*
 * Holds the state that the spawning routines share and the small operations on living toys that
 * other code calls. Init must run before anything is spawned, since new copies need the spawn
 * space and picks need the catalogue. A toy starts in NewCopy, may be placed by
 * ProcessItemBeforeSpawn, and is then entered in the registry, which most public methods simply
 * pass on to. DestroyAll returns the whole to empty and is also the first step of each new spawn.
 */
using PileClear.Engine.Resources;
using PileClear.Game.Level.Pick;
using PileClear.Game.World.Catalogue;
using PileClear.Game.World.Items;

namespace PileClear.Game.World.Spawning;

/// <summary>
/// Fills the arena with a level's toys and owns the registry of those alive: the rest of the world adds, removes, counts
/// and picks toys through it.
/// </summary>
public sealed partial class Spawn : Component
{
    public enum PickWidgetStrategy
    {
        None = 0,
        Res_Normal_Buf_Box = 1,
        Box_Buf_Res_Normal = 2,
    }

    private const float BodyDrag = 1;
    private const float BodyMass = 2.5f;
    /// <summary>
    /// Starting capacity for the list of copies, not a limit on the heap.
    /// </summary>
    private const int HeapRoom = 144;

    private readonly LivingWidgetsCollection _livingWidgetsCollection = new();
    /// <summary>
    /// Bodies still held by their spawning style. ProcessItemBeforeSpawn adds to it, and SpawnEnd
    /// or DestroyAll empties it.
    /// </summary>
    private readonly List<MatchWidgetBody> _matchWidgetBodies = [];
    /// <summary>
    /// Filled when a level is picked, reduced when a visitor takes kinds, and replaced after a
    /// story drop.
    /// </summary>
    private readonly List<GameWidgets.ObjInfo> _remainUnlockNormalObjects = [];

    // The first toy of a dropped pair counts only once its partner is down; a stop in between must not leave it.
    private readonly List<MatchWidget> _unregisteredDrops = [];
    private Transform _spawnSpace = null!;
    private int _matchCount;
    private GameWidgets _gameWidgets = null!;
    /// <summary>
    /// While this is true, a finished heap stays hidden; whoever sets it must clear it again or
    /// Spawning keeps waiting.
    /// </summary>
    private bool _isEnterAnimRunning;

    /// <summary>
    /// True from the start of Spawning until SpawnEnd has waited its three physics steps, or until
    /// a path that spawns nothing gives up.
    /// </summary>
    public bool IsSpawning { get; set; }

    /// <summary>The unlocked ordinary kinds that this level has not used.</summary>
    public IReadOnlyList<GameWidgets.ObjInfo> RemainUnlockNormalObjects => _remainUnlockNormalObjects;

    public Transform SpawnSpace => _spawnSpace;

    public void Init(int matchCount, Transform spawnSpace, GameWidgets gameWidgets)
    {
        (_matchCount, _spawnSpace, _gameWidgets) = (matchCount, spawnSpace, gameWidgets);
        Level2SpawnHelper.Init();
    }

    public void SetEnterAnimRunningFlag(bool running) => _isEnterAnimRunning = running;

    public void DestroyAll()
    {
        // Walks a fresh list, so a change to the registry during the loop cannot disturb it.
        foreach (var item in getLivingObjectsDebug())
        {
            item.ReleaseAndDestroy();
        }

        // A half-dropped toy may already have been destroyed elsewhere, so only live ones are
        // released.
        foreach (var item in _unregisteredDrops.Where(static item => item.IsAlive()))
        {
            item.ReleaseAndDestroy();
        }

        _unregisteredDrops.Clear();
        _meshesAhead?.Send([]);

        // Without this, a SpawnEnd that is still waiting would call into bodies of toys destroyed
        // above.
        _matchWidgetBodies.Clear();
        _livingWidgetsCollection.Clear();
        _remainUnlockNormalObjects.Clear();
    }

    public void Add(MatchWidget item) => _livingWidgetsCollection.Add(item);

    /// <summary>
    /// The toy leaves the counts and picks but stays in the scene; DestroyRemovedItem ends it
    /// later.
    /// </summary>
    public void RemoveNotDestroy(MatchWidget item) => _livingWidgetsCollection.Remove(item);

    public void RemoveAndDestroy(MatchWidget item)
    {
        _livingWidgetsCollection.Remove(item);
        item.ReleaseAndDestroy();
    }

    public void DestroyRemovedItem(MatchWidget item) => item.ReleaseAndDestroy();

    public MatchWidget? GetPairedWidget(MatchWidget item) => _livingWidgetsCollection.FindPairedWidget(item);

    public Dictionary<int, List<MatchWidget>> GetPairedMatchWidgets(int count, PickWidgetStrategy strategy) =>
        _livingWidgetsCollection.PickPairedMatchWidget(count, strategy);

    public int GetLivingObjectCount() => _livingWidgetsCollection.Count();

    public int GetLivingObjectCountByID(int id) => _livingWidgetsCollection.GetCountByID(id);

    public List<int> GetCurrentLivingObjectIds() => _livingWidgetsCollection.CurrentIds();

    public void DumpLivingObjToList(List<int> ids, List<int> counts) => _livingWidgetsCollection.DumpIdCounts(ids, counts);

    /// <summary>
    /// A new list on each call, so callers may change it without touching the registry.
    /// </summary>
    public List<MatchWidget> getLivingObjectsDebug() => [.. _livingWidgetsCollection.All()];

    /// <summary>Puts a fresh copy's body at a point, scaled for the level, and gives it its first push.</summary>
    public void ProcessItemBeforeSpawn(MatchWidget item, float x, float y, float z, BodySpawnTimeStyle style, float adaptScale)
    {
        var mesh = item.MeshTrans;
        // Computed from InitScale and not from the present scale, so a second call does not shrink
        // or grow the toy further. An InitScale of 1.2 at 0.9 gives 1.08.
        mesh.LocalScale = new Vector3(adaptScale * item.InitScale);
        item.AdaptScale = adaptScale;
        var body = item.Body;
        if (style != BodySpawnTimeStyle.None)
        {
            var tamer = mesh.Owner.Add<MatchWidgetBody>();
            tamer.SetSpawningStart(body, style);
            _matchWidgetBodies.Add(tamer);
        }

        (body.Drag, body.Mass) = (BodyDrag, BodyMass);
        mesh.Position = new Vector3(x, y, z);
        if (style == BodySpawnTimeStyle.GuideLevel)
        {
            // The test is on the object's name, so the sheep template must keep it to get its own
            // turn.
            mesh.Rotation = item.Owner.Name == "sheep"
                ? Euler.Rotation(-90, 0, 180)
                : Euler.Rotation(90, 0, 0);
            body.AddImpulse(new Vector3(0, 0, 1));
        }
        else
        {
            mesh.Rotation = Rng.Rotation;
            // Mass has to be set before this: an upward impulse of 8 on a mass of 2.5 gives a
            // speed of 3.2.
            body.AddImpulse(new Vector3(0, 8, 3));
        }
    }

    /// <summary>A new, inactive copy of a kind under the spawn space, ready to be placed.</summary>
    private MatchWidget NewCopy(Template template, int id, Content.Toys.WidgetType type, bool active = false)
    {
        var copy = template.Build();
        // Set before the copy enters the scene, so a hidden toy does not appear even for a frame.
        copy.SetActive(active);
        // A template may already carry the component; adding a second would split the toy's state.
        var item = copy.TryGet<MatchWidget>() ?? copy.Add<MatchWidget>();
        item.Bind();
        item.SetMatchWidgetInfo(id, type);
        // Read while the mesh still has the template's own turn and scale, before a caller changes
        // them. Later sizing starts from these values.
        item.InitRotate = item.MeshTrans.LocalRotation;
        item.InitScale = item.MeshTrans.LocalScale.X;
        copy.Spawn(_spawnSpace);
        return item;
    }

    private MatchWidget NewCopy(GameWidgets.ObjInfo kind, bool active = false) =>
        NewCopy(kind.GetObj(), kind.Id, kind.Type, active);
}
