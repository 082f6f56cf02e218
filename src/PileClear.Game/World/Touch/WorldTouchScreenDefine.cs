/*
 * Gives touch set-up a static entry point that does nothing.
 */
namespace PileClear.Game.World.Touch;

// STUB
public static class WorldTouchScreenDefine
{
    public static void Setup()
    {
    }
}
