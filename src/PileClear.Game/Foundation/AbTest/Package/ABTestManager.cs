using System.Collections;
using PileClear.Game.DevTools.AbTest;

namespace PileClear.Game.Foundation.AbTest.Package;

/// <summary>The game's side of the native experiment store. Before it is started, every question gives none.</summary>
public sealed class ABTestManager
{
    private const string Prefix = ABTestDefine.LogPrefixTag + ":";

    private ABTestSettings? _abTestSettings;
    private ABTestAndroid? _platform;
    private SceneObject? _gameObject;

    public static ABTestManager Instance { get; } = new();

    /// <summary>Whether the store's first result has arrived.</summary>
    public bool IsInited { get; internal set; }

    public static int GetPlayerId() => Instance.InitPlatform().GetGroupId();

    public ABTestManager Init(ABTestSettings settings)
    {
        var platform = InitPlatform();
        DataMigrationTo4130.MigrateData(platform);
        _abTestSettings = settings;
        InitGameObjectAndComponents(settings);
        Log("init");
        platform.Init(settings);
        return this;
    }

    /// <summary>A line of the package's log, written only while the settings ask for the log.</summary>
    public static void Log(string msg)
    {
        if (Instance._abTestSettings is { IsShowLog: true })
        {
            Verbose(msg);
        }
    }

    /// <summary>A line of the package's log, always written.</summary>
    public static void Verbose(string msg) => Engine.Scene.Log.Info(Prefix + msg);

    public static void Error(string msg) => Engine.Scene.Log.Error(msg);

    public string? GetAllTag() => _platform?.GetAllTag();

    public string? GetStainedTag() => _platform?.GetStainedTag();

    public Dictionary<string, object?>? GetAllExperiments() => _platform?.GetAllExperiments();

    public object? GetExperimentValue(string experiment) => _platform?.GetExperimentValue(experiment);

    public bool StainExperiment(string experiment)
    {
        _platform?.StainExperiment(experiment);
        return _platform != null;
    }

    public bool SetAfParams(string afStatus, string mediaSource, string campaignId)
    {
        _platform?.SetAfParams(afStatus, mediaSource, campaignId);
        return _platform != null;
    }

    public ABTestSettings? GetAbTestSettings() => _abTestSettings;

    public void ForceSetDebugMode() =>
        _abTestSettings = _abTestSettings is { } settings ? settings with { IsDebug = true } : null;

    /// <summary>For the developer panel: puts this device into another experiment group.</summary>
    public void ForceSetPlayerId(int id)
    {
        if (_abTestSettings is { IsDebug: false })
        {
            Error(Prefix + " Dont call ForceSetPlayerID on release mode! This is debug only function.");
        }

        InitPlatform().SetGroupId(id);
    }

    public void Release()
    {
        _gameObject?.Destroy();
        (_abTestSettings, _platform, _gameObject, IsInited) = (null, null, null, false);
    }

    /// <summary>The developer panel's routine, which views and forces this device's group id.</summary>
    public static IEnumerator ShowDebugTool(string? configPath, string? country) =>
        ABTestDebugTool.ShowDebugTool(configPath, country);

    private ABTestAndroid InitPlatform() => _platform ??= new ABTestAndroid();

    // The object that the native store's messages are addressed to.
    private void InitGameObjectAndComponents(ABTestSettings settings)
    {
        _gameObject = new SceneObject(ABTestDefine.AbTestManagerGameObjectName).Spawn();
        _gameObject.Add(new ABTestReceiver(this, settings));
    }
}
