using System.Runtime.InteropServices;
using PileClear.Game.Analytics.Events;
using PileClear.Game.Foundation.Device;
using PileClear.Game.Foundation.Records;
using PileClear.Game.Services.Native;

namespace PileClear.Game.Analytics.Performance;

/// <summary>Reports what the game runs on, and whether the last run crashed.</summary>
public static class PerfDeviceStatus
{
    // A desktop does not tell its processor's frequency or its graphics memory.
    private const int Unknown = 0;

    public static void FirstLaunchPPTime(long ms) => StoreRoot.Inst.Perfm.PPTime = ms;

    public static void OnEnterMain()
    {
        var record = StoreRoot.Inst.Perfm;
        var didCrash = AndroidNativeBridge.DidCrashOnPrevious();
        record.Crash += didCrash ? 1 : 0;
        AnlPerfDeviceStatus.Send(
            record.PPTime, RuntimeInformation.ProcessArchitecture.ToString(), cpuHz: Unknown, supportsShadow: true,
            gpuMem: Unknown, sysMem: (int)(AndroidNativeBridge.GetDeviceMemoryNative() >> 20), multiRender: false,
            didCrash, record.Crash, (int)DeviceDefine.GetDeviceLevel());
        AnlPerfSupTex.Send(astc: false);
    }
}
