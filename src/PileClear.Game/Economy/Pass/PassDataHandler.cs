/*
 * Keeps a key count in one static field, which one method reads without changing it and another
 * sets back to zero.
 */
namespace PileClear.Game.Economy.Pass;

// STUB
public static class PassDataHandler
{
    public static void AppPause(bool paused)
    {
    }

    public static void RequestTimeUpdate()
    {
    }

    // STUB
    private static int _lastAddKeyCountFromLevel;

    // STUB
    public static int GetLastAddKeyCountFromLevel() => _lastAddKeyCountFromLevel;

    // STUB
    public static void ClearLastAddKeyCountFromLevel() => _lastAddKeyCountFromLevel = 0;

    public static void GainKeysFromLevel(int count)
    {
    }
}
