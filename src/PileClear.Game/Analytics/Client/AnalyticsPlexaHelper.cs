/*
 * Receives the analytics library's messages as a scene component and passes each to the class that
 * keeps its result. OnMessage picks the handler by method name and ignores names it does not know.
 * Separately, actions queued from other threads wait in a shared queue until OnFrame runs them.
 */
using System.Collections;
using System.Collections.Concurrent;
using PileClear.Engine.Bridge;

namespace PileClear.Game.Analytics.Client;

/// <summary>The scene object that the analytics library sends its messages to.</summary>
public sealed class AnalyticsPlexaHelper : Component, IMessageReceiver
{
    private static readonly ConcurrentQueue<Action> Actions = [];
    private static AnalyticsPlexaHelper? _instance;

    /// <summary>
    /// Later calls keep the first instance, so repeated initialisation does not spawn a second
    /// receiver.
    /// </summary>
    public static void Create() =>
        _instance ??= new SceneObject(nameof(AnalyticsPlexaHelper)).Spawn().Add<AnalyticsPlexaHelper>();

    public static AnalyticsPlexaHelper? Get() => _instance;

    /// <summary>Queues an action from any thread.</summary>
    public static void RunOnMainThread(Action action) => Actions.Enqueue(action);

    /// <summary>
    /// Before Create there is no component to run it, and the routine is dropped silently.
    /// </summary>
    public static void RunOnCoroutine(IEnumerator routine) => _instance?.StartRoutine(routine);

    public void OnMessage(string method, string text)
    {
        switch (method)
        {
            case "OnAttributionConversionDataSucceed": AFConversionDataListener.SetupAfSuccessData(text); break;
            case "OnAttributionConversionDataFail": AFConversionDataListener.SetupAfFailData(text); break;
            case "OnObrantIdFetched": GameAnalytics.FetchObrantId(text); break;
        }
    }

    protected override void OnFrame()
    {
        // Runs until the queue is empty, so an action queued by another action runs in the same
        // frame. If one throws, it is already off the queue and the rest wait.
        while (Actions.TryDequeue(out var action))
        {
            action();
        }
    }
}
