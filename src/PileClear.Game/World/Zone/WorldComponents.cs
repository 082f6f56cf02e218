/*
 * Connects the message bus to the scoring hooks of a mode. BindBaseComponents comes first, storing
 * the arena's parts and building the managers on them; Init then subscribes the handlers, and
 * Release takes them off again. A collected list is cut into pairs by PairsOf, and each pair
 * leaves the spawner before its hook is called. The magnet works in two messages: the first takes
 * the pairs out of the spawner, the second destroys the toys.
 */
using PileClear.Game.Foundation.Bus;
using PileClear.Game.Foundation.Config;
using PileClear.Game.Foundation.Utilities;
using PileClear.Game.Level.Roles;
using PileClear.Game.World.Basin;
using PileClear.Game.World.Boosters;
using PileClear.Game.World.Catalogue;
using PileClear.Game.World.Edges;
using PileClear.Game.World.Effects;
using PileClear.Game.World.GiftBox;
using PileClear.Game.World.Items;
using PileClear.Game.World.Spawning;
using PileClear.Game.World.Touch;

namespace PileClear.Game.World.Zone;

/// <summary>
/// The world component of a mode: it binds the arena's parts and the effect managers, and turns each pair that leaves
/// the arena into one call of a hook that the mode scores.
/// </summary>
public abstract class WorldComponents : Component
{
    protected GameEdges _gameEdge = null!;
    protected Transform _spawnSpace = null!;
    protected CollectorView _collectorView = null!;
    protected WorldBg _worldBg = null!;
    protected Spawn _spawn = null!;
    protected GameWidgets _gameWidgets = null!;
    protected InputController _inputController = null!;
    protected MagnetManager _magnetManager = null!;
    protected HintManager _hintManager = null!;
    protected ClockManager _clockManager = null!;
    protected GiftBoxManager _giftBoxManager = null!;
    protected WidgetFlashManager _widgetFlashManager = null!;
    protected WidgetTimeManager _widgetTimeManager = null!;
    protected WidgetCoinManager _widgetCoinManager = null!;

    public LevelRoleManager LevelRoleManager { get; private set; } = null!;
    public bool IsInputEnabled { get; set; }
    public GameEdges GameEdge => _gameEdge;
    public MagnetManager MagnetManager => _magnetManager;
    public Spawn Spawn => _spawn;
    public CollectorView CollectorView => _collectorView;
    public InputController InputController => _inputController;

    /// <summary>
    /// The parts are stored before the managers are built, since several managers are handed this
    /// component and may read them through it. The magnet manager is fetched from the scene and
    /// only initialised again; the other managers are made anew with each binding.
    /// </summary>
    public void BindBaseComponents(
        GameEdges edges, Transform spawnSpace, CollectorView collectorView, Spawn spawn, GameWidgets gameWidgets,
        InputController inputController, Transform magnetParent, WorldBg worldBg)
    {
        (_gameEdge, _spawnSpace, _collectorView, _spawn, _gameWidgets, _inputController, _worldBg) =
            (edges, spawnSpace, collectorView, spawn, gameWidgets, inputController, worldBg);
        _collectorView.Init(spawn);
        _magnetManager = magnetParent.Owner.Get<MagnetManager>();
        _magnetManager.Init(spawn);
        _hintManager = new HintManager();
        _hintManager.Init(spawn, collectorView);
        _clockManager = new ClockManager();
        _clockManager.Init();
        _giftBoxManager = new GiftBoxManager();
        _giftBoxManager.Init(this, spawn, collectorView, inputController);
        _widgetFlashManager = new WidgetFlashManager();
        _widgetFlashManager.Init(collectorView, spawn);
        _widgetTimeManager = new WidgetTimeManager();
        _widgetTimeManager.Init(this, OtherConfigHelper.GetSandGlassAddTimeSeconds());
        _widgetCoinManager = new WidgetCoinManager();
        _widgetCoinManager.Init(OtherConfigHelper.GetCoinResWidgetAddCount());
        LevelRoleManager = new LevelRoleManager();
        LevelRoleManager.Init(this, spawn);
    }

    /// <summary>
    /// An override that leaves out the base call gets none of the four messages, so its hooks stay
    /// silent.
    /// </summary>
    public virtual void Init()
    {
        Messager.Add<List<MatchWidget>>(MessageCmd.OnCollected, OnCollected);
        Messager.Add<ICollection<List<MatchWidget>>>(MessageCmd.OnMagnetCollectStart, OnMagnetCollectStart);
        Messager.Add<ICollection<List<MatchWidget>>>(MessageCmd.OnMagnetCollectEnd, OnMagnetCollectEnd);
        Messager.Add<List<MatchWidget>>(MessageCmd.OnBuffRemove, OnBuffRemove);
    }

    /// <summary>
    /// Each subscription in Init needs its match here, or the bus would go on calling a component
    /// that has been removed.
    /// </summary>
    public virtual void Release()
    {
        Messager.Remove<List<MatchWidget>>(MessageCmd.OnCollected, OnCollected);
        Messager.Remove<ICollection<List<MatchWidget>>>(MessageCmd.OnMagnetCollectStart, OnMagnetCollectStart);
        Messager.Remove<ICollection<List<MatchWidget>>>(MessageCmd.OnMagnetCollectEnd, OnMagnetCollectEnd);
        Messager.Remove<List<MatchWidget>>(MessageCmd.OnBuffRemove, OnBuffRemove);
        StopAllRoutines();
    }

    /// <summary>
    /// Sets the flag and the controller together; assigning IsInputEnabled alone does not reach the
    /// controller.
    /// </summary>
    public virtual void SetUserInputEnable(bool enabled)
    {
        IsInputEnabled = enabled;
        _inputController.SetTouchEnable(enabled);
    }

    public virtual void OnCollectWidgetByCollectorView(List<MatchWidget> pair)
    {
    }

    /// <summary>
    /// Either toy may already be destroyed, as the caller checks for life only when taking toys out
    /// of the spawner.
    /// </summary>
    public virtual void OnMagnetCollectWidgetPairs(MatchWidget[] pair)
    {
    }

    /// <summary>
    /// Called before the toys are destroyed, so an override can still read them.
    /// </summary>
    public virtual void OnMagnetCollectWidgetEnd(ICollection<List<MatchWidget>> lists)
    {
    }

    public virtual void OnCollectByBuffRemove(List<MatchWidget> pair)
    {
    }

    public virtual bool ShouldPropsBlockInteract() => _magnetManager.IsPlaying || LevelRoleManager.IsPlaying;

    /// <summary>
    /// The step sent out for each collected pair; a mode overrides it to count differently.
    /// </summary>
    public virtual int AddCombo() => 1;

    public void DispatchAddedCombo(int starCount) => Messager.Dispatch(MessageCmd.OnComboChange, starCount);

    public Vector3 GetCollectorViewPosition() => _collectorView.Transform.Position;

    public Vector3 GetCollectorViewScale() => _collectorView.Transform.WorldScale;

    /// <summary>
    /// A pause can arrive before the parts are bound, hence the null check.
    /// </summary>
    protected override void OnApplicationPause(bool paused) => _spawnSpace?.Owner.SetActive(!paused);

    /// <summary>Consecutive pairs of a list sorted by match id; an odd last toy is left alone.</summary>
    private static IEnumerable<List<MatchWidget>> PairsOf(List<MatchWidget> list)
    {
        // Two toys are passed on as the caller's own list, unsorted and without comparing their
        // match ids.
        if (list.Count == 2)
        {
            yield return list;
            yield break;
        }

        // Sorts the caller's list in place, and only once the result is enumerated, since this is
        // an iterator.
        CollectUtil.SortWidgetList(list);
        // Five toys give the pairs 0-1 and 2-3 and leave index 4; an empty list or a single toy
        // gives none.
        for (var i = 0; i + 1 < list.Count; i += 2)
        {
            yield return [list[i], list[i + 1]];
        }
    }

    private void OnCollected(List<MatchWidget> list)
    {
        foreach (var pair in PairsOf(list))
        {
            // The combo goes out before the hook, so listeners have handled the new step by the
            // time the mode scores the pair.
            DispatchAddedCombo(AddCombo());
            _spawn.RemoveNotDestroy(pair[0]);
            _spawn.RemoveNotDestroy(pair[1]);
            OnCollectWidgetByCollectorView(pair);
        }
    }

    private void OnMagnetCollectStart(ICollection<List<MatchWidget>> lists)
    {
        foreach (var list in lists.Where(static list => list.Count >= 2))
        {
            foreach (var pair in PairsOf(list))
            {
                foreach (var item in pair.Where(static item => item.IsAlive()))
                {
                    // Only taken out of the spawner here: the toy itself has to last until
                    // OnMagnetCollectEnd.
                    _spawn.RemoveNotDestroy(item);
                }

                OnMagnetCollectWidgetPairs([pair[0], pair[1]]);
            }
        }
    }

    private void OnMagnetCollectEnd(ICollection<List<MatchWidget>> lists)
    {
        OnMagnetCollectWidgetEnd(lists);
        foreach (var item in lists.SelectMany(static list => list))
        {
            _spawn.DestroyRemovedItem(item);
        }
    }

    private void OnBuffRemove(List<MatchWidget> pair) => OnCollectByBuffRemove(pair);
}
