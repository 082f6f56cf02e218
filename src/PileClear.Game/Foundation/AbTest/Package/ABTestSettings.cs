using Newtonsoft.Json;

namespace PileClear.Game.Foundation.AbTest.Package;

/// <summary>What the experiment store is started with.</summary>
public sealed record ABTestSettings
{
    public string? ProductId { get; init; }

    /// <summary>The device-scoped user id, when it is known already.</summary>
    public string? Tamid { get; init; }

    public IABTestEventListener? EventListener { get; init; }

    public bool IsDebug { get; init; }

    public bool IsShowLog { get; init; }

    public bool StainingEnabled { get; init; }

    public ABTestResultMode ResultMode { get; init; } = ABTestResultMode.CreateLocalMode();

    public IABTestInitListener? InitListener { get; init; }

    /// <summary>Where the store finds its local configuration among the packed files.</summary>
    public static string GetFixedDefaultConfigPath() => ABTestDefine.ABTestConfigPathRelativeToAssets;

    public string SerializeToJSON() => JsonConvert.SerializeObject(new
    {
        productionId = ProductId,
        tamid = Tamid,
        defaultConfigFileName = GetFixedDefaultConfigPath(),
        isDebug = IsDebug,
        isShowLog = IsShowLog,
        isDyeing = StainingEnabled,
        abResultMode = new { mode = ResultMode.Mode, waitTime = ResultMode.WaitTimeMS },
    });
}
