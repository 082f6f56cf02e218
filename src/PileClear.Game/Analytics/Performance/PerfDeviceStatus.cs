/*
 * Sends the device facts, the stored first-launch time and the running crash count as one event on
 * entering the main screen, then a second event. FirstLaunchPPTime only stores its value, so it
 * has to run before OnEnterMain to be reported there.
 */
using PileClear.Game.Analytics.Events;
using PileClear.Game.Foundation.Device;
using PileClear.Game.Foundation.Records;
using PileClear.Game.Services.Native;

namespace PileClear.Game.Analytics.Performance;

/// <summary>Reports what the game runs on, and whether the last run crashed.</summary>
public static class PerfDeviceStatus
{
    public static void FirstLaunchPPTime(long ms) => StoreRoot.Inst.Perfm.PPTime = ms;

    public static void OnEnterMain()
    {
        var record = StoreRoot.Inst.Perfm;
        var facts = SystemFacts.Current;
        var didCrash = AndroidNativeBridge.DidCrashOnPrevious();
        // Raised before the send, so the reported total already includes the crash just detected:
        // a stored 2 goes out as 3.
        record.Crash += didCrash ? 1 : 0;
        AnlPerfDeviceStatus.Send(
            record.PPTime, facts.ProcessorType, facts.ProcessorFrequency, facts.SupportsShadows,
            (int)facts.GraphicsMemoryMb, (int)facts.SystemMemoryMb, facts.MultiThreadedRendering, didCrash,
            record.Crash, (int)DeviceDefine.GetDeviceLevel());
        AnlPerfSupTex.Send(astc: false);
    }
}
