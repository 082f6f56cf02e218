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

    public static void GainKeysFromLevel(int count)
    {
    }

    // STUB
    public static int _lastAddKeyCountFromLevel;

    // STUB
    public static void ClearLastAddKeyCountFromLevel() => _lastAddKeyCountFromLevel = 0;
}
