using Newtonsoft.Json;
using PileClear.Engine.Resources;

namespace PileClear.Game.Services.Native;

/// <summary>The slow-device option: a list of phone models. Nothing is chosen by it yet.</summary>
public sealed class AnrOpt
{
    public const string DevicesPath = "Config/AnrOpt/anr_devices";

    public static AnrOpt Instance { get; private set; } = null!;

    public IReadOnlyList<string> Devices { get; private init; } = [];

    public static void Create() => Instance = new AnrOpt
    {
        Devices = JsonConvert.DeserializeObject<List<string>>(Assets.Load<string>(DevicesPath) ?? "[]") ?? [],
    };

    /// <summary>Runs before the ad SDK starts; the list changes nothing.</summary>
    public static void OptAdPlatformAndroid()
    {
    }
}
