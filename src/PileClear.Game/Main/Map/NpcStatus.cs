/*
 * Tells whether the map's marker stands on a level or is walking.
 */
namespace PileClear.Game.Main.Map;

public enum NpcStatus
{
    Idle = 0,
    Moving = 1,
}
