using System.Collections.Concurrent;
using PileClear.Engine.Bridge;

namespace PileClear.Game.Services.Identity;

/// <summary>The device's unique id, which arrives some time after start-up. It is never written to a log.</summary>
public sealed class GameUniqueIdManager
{
    private readonly List<Action<string>> OutCallback = [];
    private string? uniqueId;

    public static GameUniqueIdManager Instance { get; private set; } = null!;

    public static void Setup(SceneObject go)
    {
        Instance = new GameUniqueIdManager();
        UniqueIdFetchComponent.Setup(go, Instance.InnerCallback);
    }

    /// <summary>Runs the callback at once and gives true when the id is here; otherwise it waits for the id.</summary>
    public bool GetUniqueId(Action<string> callback)
    {
        if (uniqueId is not null)
        {
            callback(uniqueId);
            return true;
        }

        OutCallback.Add(callback);
        return false;
    }

    private void InnerCallback(string id, string idType)
    {
        uniqueId = id;
        var waiting = OutCallback.ToArray();
        OutCallback.Clear();
        Array.ForEach(waiting, callback => callback(id));
    }
}

/// <summary>Asks the device for the unique id, whose answer may come on another thread, and hands it over.</summary>
public sealed class UniqueIdFetchComponent : Component
{
    private const int FramesBetweenChecks = 10;

    private readonly ConcurrentQueue<(string UniqueId, string IdType)> callbackQueue = new();
    private int frameCounter;
    private bool isFetching;
    private Action<string, string>? action;

    public static UniqueIdFetchComponent Setup(SceneObject go, Action<string, string> action)
    {
        var fetch = go.Add(new UniqueIdFetchComponent());
        fetch.Fetch(action);
        return fetch;
    }

    public void Fetch(Action<string, string> answer)
    {
        action = answer;
        new AndroidUniqueIdGetter().GetUniqueIdAsync(AsyncCallback);
        isFetching = true;
    }

    public void AsyncCallback(string uniqueId, string idType) => callbackQueue.Enqueue((uniqueId, idType));

    // The queue is looked at every eleventh frame.
    protected override void OnFrame()
    {
        if (!isFetching || frameCounter++ < FramesBetweenChecks)
        {
            return;
        }

        frameCounter = 0;
        if (callbackQueue.TryDequeue(out var answer))
        {
            isFetching = false;
            action?.Invoke(answer.UniqueId, answer.IdType);
            Remove();
        }
    }
}

public interface IUniqueIdGetter
{
    void GetUniqueIdAsync(Action<string, string> callback);
}

public sealed class AndroidUniqueIdGetter : IUniqueIdGetter
{
    public void GetUniqueIdAsync(Action<string, string> callback) => NativeBridge.Class("com.obrant.uniqueid.PlexaBridge")
        .Call("GetUniqueId", new Action<string, string>(new UniqueIdCallback(callback).OnGetUniqueIdResult), false);
}

/// <summary>What the device's id library calls back, possibly on a thread of its own.</summary>
public sealed class UniqueIdCallback(Action<string, string> answer)
{
    public void OnGetUniqueIdResult(string uniqueId, string idType) => answer(uniqueId, idType);
}
