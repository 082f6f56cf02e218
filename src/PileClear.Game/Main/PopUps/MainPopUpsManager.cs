using System.Collections;

namespace PileClear.Game.Main.PopUps;

/// <summary>
/// The one queue of pages over the main screen, so that those that greet the player come one at a time. Each shown
/// page asks for the next when it closes.
/// </summary>
public sealed class MainPopUpsManager
{
    public const float PopUpQueuedPageDelay = 0.55f;

    private readonly PopupPriorityList _popupList = new();

    // Two requests may overlap, each on its own wait.
    private int _waiting;

    public static MainPopUpsManager Instance { get; private set; } = null!;

    public static void Create() => Instance = new MainPopUpsManager();

    public void Add(MainPopUpsAction action) => _popupList.Add(action);

    public int PopUpsCount() => _popupList.ListCount();

    /// <summary>Whether an entry has been taken from the queue and is about to show. Entries left in the queue wait
    /// for the next turn of the queue, such as the way back from a level.</summary>
    public bool IsShowingNext => _waiting > 0;

    /// <summary>The queued page types, the next first.</summary>
    public IEnumerable<UIType> Upcoming() => _popupList.Upcoming();

    /// <summary>Shows the next entry after a moment; nothing when the queue is empty.</summary>
    public void PopUp()
    {
        if (_popupList.PopUp() is { } next)
        {
            // On the page manager, so that closing the page that asked does not stop it.
            _waiting++;
            UIManager.Instance.StartRoutine(Show(next));
        }
    }

    private IEnumerator Show(MainPopUpsAction entry)
    {
        yield return Wait.Seconds(PopUpQueuedPageDelay);
        _waiting--;
        entry.Action?.Invoke();
        if (entry.IsPopUpNext && UIManager.Instance.GetPage<GamePage>(entry.Type) is { } page)
        {
            page.CloseAction = PopUp;
        }
    }
}
