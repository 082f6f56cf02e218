using System.Collections;
using PileClear.Game.Services.Native;

namespace PileClear.Game.Analytics.Performance;

/// <summary>On a device with little memory, frees what is no longer used while the screen is covered.</summary>
public static class CleanerUtil
{
    public const int FROM_TRANSITION_ENTER = 1;
    public const int FROM_TRANSITION_EXIT = 2;
    public const int FROM_STARTUP = 3;

    /// <summary>Half the memory below which the clean-up runs; kept for the device tiers that may want it.</summary>
    public const long Mb512 = 1L << 29;

    private const long Mb1024 = 1L << 30;
    private const int MaxYieldFrameCount = 120;

    private static long? _deviceMemory;

    public static void Setup() => _deviceMemory = AndroidNativeBridge.GetDeviceMemoryNative();

    /// <param name="from">The caller's reason; the clean-up is the same for each.</param>
    public static IEnumerator UnloadUnusedAssets(int from)
    {
        if (_deviceMemory is not <= Mb1024)
        {
            yield break;
        }

        var collection = new Job<long>(static () => GC.GetTotalMemory(forceFullCollection: true));
        for (var frame = 0; frame < MaxYieldFrameCount && !collection.IsDone; frame++)
        {
            yield return null;
        }
    }
}
