/*
 * Moves work onto the main thread. RunOnMainThread adds an action to a static list under a lock,
 * and the component that Create spawns drains that list in OnFrame. Until Create has run, queued
 * actions just wait.
 */
namespace PileClear.Game.Services.Consent;

/// <summary>Runs on the main thread, in the next frame, what another thread hands over.</summary>
public sealed class PrivacyPolicyUtil : Component
{
    private static readonly List<Action> Pending = [];
    private static bool _hasPending;

    public static void Create() => new SceneObject(nameof(PrivacyPolicyUtil)).Spawn().Add(new PrivacyPolicyUtil());

    public static void RunOnMainThread(Action callback)
    {
        lock (Pending)
        {
            Pending.Add(callback);
            _hasPending = true;
        }
    }

    protected override void OnFrame()
    {
        if (!_hasPending)
        {
            return;
        }

        Action[] callbacks;
        lock (Pending)
        {
            // Copied so the actions run outside the lock; an action that queues another leaves it
            // for a later frame.
            callbacks = [.. Pending];
            Pending.Clear();
            _hasPending = false;
        }

        Array.ForEach(callbacks, Guard.Run);
    }
}
