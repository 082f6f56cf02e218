namespace PileClear.Game.Level.Transition;

// STUB
public static class TransitionLevelPage
{
    public static void PlayOpenAnim(Action? callback) => callback?.Invoke();

    public static void OpenMainUIWithTransitionAnim(int from, Action? callback = null)
    {
        UIManager.Instance.OpenPage(UIType.MainUI, from);
        callback?.Invoke();
    }

    // STUB
    public static void PlayCloseAnim(Action? callback) => callback?.Invoke();
}
