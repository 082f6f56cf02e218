using PileClear.Game.Analytics.Front;

namespace PileClear.Game.Services.Identity;

/// <summary>The game's hold on the TAMID. It can sign a player in, so it is never written to a log.</summary>
public sealed class GameTamidManager
{
    private static readonly List<Action<string>> tamidCallback = [];

    private string tamid = "";

    private GameTamidManager(bool isDebug)
    {
        TamidManager.Init(new TamidSettings().SetDebug(isDebug).SetUuid(AnalyzeManager.GetUUID()));
        TamidManager.Generate(SetTamid);
    }

    public static GameTamidManager Instance { get; private set; } = null!;

    public static void Create(bool isDebug) => Instance = new GameTamidManager(isDebug);

    /// <summary>Runs the callback at once when the TAMID is here, else when it arrives. An empty one counts as missing.</summary>
    public static void GetTamid(Action<string>? callback)
    {
        if (Instance is { tamid.Length: > 0 })
        {
            callback?.Invoke(Instance.tamid);
        }
        else if (callback is not null)
        {
            tamidCallback.Add(callback);
        }
    }

    public static string? GetTamid() => TamidManager.GetTamid();

    private void SetTamid(string value)
    {
        tamid = value;
        Log.Info("GameTamidManager: the TAMID has arrived");
        var waiting = tamidCallback.ToArray();
        tamidCallback.Clear();
        Array.ForEach(waiting, callback => callback(value));
    }
}
