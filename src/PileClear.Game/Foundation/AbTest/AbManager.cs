/*
 * Brings up ABTestManager during the launch and connects it to the game's analytics and experiment
 * data. Create is a coroutine that hands over the settings with two listeners, then waits. The
 * init listener calls OnABTestInitResult, which ends that wait and loads the experiments into
 * AbTestData.Default, the object GetData returns. The event listener passes the store's events and
 * properties on to AnalyzeManager.
 */
using System.Collections;
using PileClear.Game.Analytics.Client;
using PileClear.Game.Analytics.Front;
using PileClear.Game.Foundation.AbTest.Package;
using PileClear.Game.Foundation.Device;
using PileClear.Game.Services.Identity;

namespace PileClear.Game.Foundation.AbTest;

/// <summary>Starts the experiment store during the launch and copies its values for the game.</summary>
public static class AbManager
{
    /// <summary>
    /// Three seconds, used only in the remote mode of a first session.
    /// </summary>
    private const long RemoteWaitMs = 3000;

    /// <summary>
    /// Set by the first result and not cleared here afterwards.
    /// </summary>
    private static bool _isInit;

    /// <summary>Ends with the store's first result. Only a first session waits for values from the server.</summary>
    public static IEnumerator Create(bool isDebug, bool isFirstSession)
    {
        var settings = new ABTestSettings
        {
            IsDebug = isDebug,
            ProductId = PlatformDefine.ProductionId,
            Tamid = GameTamidManager.GetTamid(),
            EventListener = new AbEventListener(),
            IsShowLog = true,
            InitListener = new AbInitListener(),
            ResultMode = isFirstSession
                ? ABTestResultMode.CreateRemoteMode(RemoteWaitMs)
                : ABTestResultMode.CreateLocalMode(),
        };
        AbTestAnalyzeHandler.HandleBeforeInit(isFirstSession);
        ABTestManager.Instance.Init(settings);
        // A result that arrives while Init is still running is not missed, since the flag is then
        // already true. There is no time limit here, so the launch depends on the listener being
        // called.
        yield return Wait.Until(() => _isInit);
    }

    /// <summary>The place in the launch where a developer's build shows the experiment panel.</summary>
    public static IEnumerator ShowDebugTool()
    {
        yield return null;
    }

    /// <summary>
    /// Before the first result this is the same object, not yet filled by LoadData.
    /// </summary>
    public static AbTestData GetData() => AbTestData.Default;

    public static string? GetTag() => ABTestManager.Instance.GetAllTag();

    public static void OnABTestInitResult(bool isRemote)
    {
        // Set first, so an exception in the steps below would not leave Create waiting.
        _isInit = true;
        AbTestAnalyzeHandler.HandleInitResult(isRemote);
        AnalyzeManager.SendEvent("ab_test_apply", new Dictionary<string, object?> { ["tag"] = GetTag() }, AnalyticsPlatform.Game);
        // Without experiments the data keeps its present values and the launch still goes on.
        if (ABTestManager.Instance.GetAllExperiments() is { } experiments)
        {
            GetData().LoadData(experiments);
        }
    }

    private sealed class AbInitListener : IABTestInitListener
    {
        public void OnInitResult(bool isRemote) => OnABTestInitResult(isRemote);
    }

    private sealed class AbEventListener : IABTestEventListener
    {
        public void SendEvent(string name, Dictionary<string, object?> bundle)
        {
            if (name != "")
            {
                AnalyzeManager.SendEvent(name, bundle, AnalyticsPlatform.Game);
            }
        }

        public void SetUserProperty(string key, string value) => AnalyzeManager.SetUserProperty(key, value);

        public void SetEventProperty(string key, string value) => AnalyzeManager.SetEventProperty(key, value);
    }
}
