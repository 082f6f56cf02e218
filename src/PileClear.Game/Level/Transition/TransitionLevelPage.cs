namespace PileClear.Game.Level.Transition;

// STUB
public sealed class TransitionLevelPage
{
    // STUB
    public static void PlayCloseAnim(Action? callback) => callback?.Invoke();
}
