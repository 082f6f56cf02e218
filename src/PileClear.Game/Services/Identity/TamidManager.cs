/*
 * Fetches the TAMID from a native helper and keeps the latest one. TamidManager.Init must come
 * before Generate, which stores a listener and gives the helper the name of a scene object. The
 * answer comes back as a message to that object, whose OnMessage calls the listener; TamidManager
 * then stores the value and calls the caller's callback.
 */
using PileClear.Engine.Bridge;

namespace PileClear.Game.Services.Identity;

public sealed class TamidSettings
{
    private bool isDebug;
    private string uuid = "";

    public TamidSettings SetDebug(bool debug)
    {
        isDebug = debug;
        return this;
    }

    public TamidSettings SetUuid(string id)
    {
        uuid = id;
        return this;
    }

    public bool IsDebug() => isDebug;

    public string GetUuid() => uuid;
}

public interface ITamid
{
    void Init(bool isDebug, string uuid);

    void Generate(Action<string> onGenerate);
}

/// <summary>The maker's device-scoped user id, from the device's TAMID service.</summary>
public static class TamidManager
{
    private static TamidSettings? _settings;
    private static AndroidTamid? _platform;
    private static string? _currentTamid;

    public static void Init(TamidSettings settings)
    {
        _platform = new AndroidTamid();
        _settings = settings;
        _platform.Init(settings.IsDebug(), settings.GetUuid());
    }

    public static void Generate(Action<string>? onGenerate)
    {
        // Without Init this only logs: the callback is dropped and will not run later.
        if (_platform is null || _settings is null)
        {
            Log.Error("TamidManager need init first.");
            return;
        }

        _platform.Generate(tamid =>
        {
            // Stored before the callback runs, so code inside the callback already gets the new
            // value from GetTamid.
            _currentTamid = tamid;
            onGenerate?.Invoke(tamid);
        });
    }

    /// <summary>
    /// Null until the first answer arrives.
    /// </summary>
    public static string? GetTamid() => _currentTamid;
}

public sealed class AndroidTamid : ITamid
{
    private static NativeObject Helper => NativeBridge.Class("com.obrant.plexa.tamid.TamidHelper");

    public void Init(bool isDebug, string uuid) => Helper.Call("init", isDebug, uuid);

    public void Generate(Action<string> onGenerate)
    {
        // Set before the native call so that an early answer finds its listener. There is one
        // slot, so a second Generate replaces the first one's callback.
        TamidCallbackListener.SetListener(onGenerate);
        Helper.Call("generate", TamidCallbackListener.GetListenerObjectName());
    }
}

/// <summary>Takes the TAMID service's answer, which comes as a text message.</summary>
public sealed class TamidCallbackListener : Component, IMessageReceiver
{
    private const string ObjectName = nameof(TamidCallbackListener);

    private static SceneObject? listenerObject;
    private static Action<string>? listener;

    public static string GetListenerObjectName()
    {
        // The object is spawned on first use and kept. The helper knows it by name alone, so the
        // name returned must be the one it was spawned with.
        listenerObject ??= new SceneObject(ObjectName).Spawn().Add(new TamidCallbackListener()).Owner;
        return ObjectName;
    }

    public static void SetListener(Action<string> callback) => listener = callback;

    public void OnMessage(string method, string text)
    {
        if (method == "OnGenerate")
        {
            listener?.Invoke(text);
        }
    }
}
