using System.Collections;

namespace PileClear.Game.Analytics.Performance;

// STUB
public static class CleanerUtil
{
    public const int FROM_STARTUP = 3;

    public static void Setup()
    {
    }

    public static IEnumerator UnloadUnusedAssets(int from)
    {
        yield break;
    }
}
