/*
 * Ties the scrolling map to the player's marker and passes calls between them. Init must come
 * first, as it creates the controller and the marker that the other methods use. Prepare then
 * subscribes to the marker's leave and arrive messages, and Clear undoes it.
 */
using PileClear.Game.Foundation.Bus;

namespace PileClear.Game.Main.Map;

/// <summary>The level map of the home tab: its scrolling tiles and the player's marker.</summary>
public sealed partial class TripScene
{
    private Raycaster? _scrollViewRayCaster;
    private Component _host = null!;

    public MapController MapController { get; private set; } = null!;
    public LevelNPC NPC { get; private set; } = null!;

    /// <param name="host">Where the map's timed sequences run: they stop when it closes.</param>
    public void Init(ScrollView mapScrollRect, float width, Component host)
    {
        _host = host;
        _scrollViewRayCaster = FindRaycaster(mapScrollRect.Transform);
        MapController = new MapController();
        MapController.Init(mapScrollRect, width);
        // The map is prepared before the marker, which is created inside it.
        MapController.Prepare();
        NPC = LevelNPC.CreateInMap(MapController);
        NPC.Init();
    }

    public void Prepare()
    {
        Messager.Add<int>(MessageCmd.OnTripNpcArrive, OnNPCArrive);
        Messager.Add<int>(MessageCmd.OnTripNpcLeave, OnNPCLeave);
        // Places the marker by the map offset of the level it currently stands on.
        NPC.Prepare(MapController.GetCurrentLevelOffset(NPC.CurrentLevel));
    }

    public void Clear()
    {
        // Must mirror Prepare, or a closed map would go on answering the marker's messages.
        Messager.Remove<int>(MessageCmd.OnTripNpcArrive, OnNPCArrive);
        Messager.Remove<int>(MessageCmd.OnTripNpcLeave, OnNPCLeave);
        NPC.Clear();
    }

    public void MoveMapToCurrentLevel() => MapController.ScrollToLevel(NPC.CurrentLevel);

    public int GetNpcCurrentLevel() => NPC.CurrentLevel;

    public void SetTouchEnable(bool enable)
    {
        // Without a raycaster above the scroll view there is nothing to switch, and the call has
        // no effect.
        if (_scrollViewRayCaster is not null)
        {
            _scrollViewRayCaster.Enabled = enable;
        }
    }

    private static Raycaster? FindRaycaster(Transform? node)
    {
        // Starts at the given node itself and climbs to the root, so the nearest raycaster wins.
        for (; node is not null; node = node.Parent)
        {
            if (node.Owner.TryGet<Raycaster>() is { } raycaster)
            {
                return raycaster;
            }
        }

        return null;
    }
}
