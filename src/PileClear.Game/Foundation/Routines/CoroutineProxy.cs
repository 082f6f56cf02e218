using System.Collections;
using System.Collections.Concurrent;

namespace PileClear.Game.Foundation.Routines;

/// <summary>A host, for the whole run, for the routines of code that has no scene object of its own.</summary>
public sealed class CoroutineProxy : Component
{
    private readonly ConcurrentQueue<Action?> _plexaThreadCallbacks = new();

    public static CoroutineProxy Instance =>
        field = field.IsAlive() ? field : new SceneObject(nameof(CoroutineProxy)).Spawn().Add<CoroutineProxy>();

    public Routine WaitForSeconds(float s, Action? callback) => StartRoutine(CallAfter(Wait.Seconds(s), callback));

    public Routine WaitForNextFrame(Action? callback) => StartRoutine(CallAfter(null, callback));

    public Routine WaitFormEndOfFrame(Action? callback) => StartRoutine(CallAfter(Wait.EndOfFrame, callback));

    /// <summary>From any thread: runs the callback on the main thread in the next frame.</summary>
    public void InvokeInPlexaThread(Action? callback) => _plexaThreadCallbacks.Enqueue(callback);

    protected override void OnFrame()
    {
        // What a callback queues waits for the next frame.
        for (var due = _plexaThreadCallbacks.Count; due > 0 && _plexaThreadCallbacks.TryDequeue(out var call); due--)
        {
            call?.Invoke();
        }
    }

    private static IEnumerator CallAfter(Wait? wait, Action? callback)
    {
        yield return wait;
        callback?.Invoke();
    }
}
