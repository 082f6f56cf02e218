using System.Collections;
using PileClear.Game.Foundation.Routines;

namespace PileClear.Game.Level.Revive;

/// <summary>The hand-over between the revive page and the give-up question, which replace each other.</summary>
internal static class ReviveFlow
{
    /// <summary>
    /// Opens a page once it has finished closing: the manager ignores a page that is still on its way out, and the
    /// level would then wait for an answer that no page can give.
    /// </summary>
    public static void OpenWhenClosed(UIType type, params object?[] args) =>
        CoroutineProxy.Instance.StartRoutine(Opening(type, args));

    private static IEnumerator Opening(UIType type, object?[] args)
    {
        yield return Wait.Until(() => !UIManager.Instance.IsOpen(type));
        UIManager.Instance.OpenPage(type, args);
    }
}
