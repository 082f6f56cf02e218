namespace PileClear.Game.Main.PopUps;

/// <summary>Entries in ascending priority, equal ones in the order they came; the last one is the next to show.</summary>
public sealed class PopupPriorityList
{
    private readonly List<MainPopUpsAction> _actions = [];

    public int ListCount() => _actions.Count;

    public void Add(MainPopUpsAction action)
    {
        _actions.RemoveAll(queued => queued.Type == action.Type);
        var place = _actions.FindIndex(queued => queued.Priority > action.Priority);
        _actions.Insert(place < 0 ? _actions.Count : place, action);
    }

    /// <summary>Takes out the most urgent entry, the latest among equals; none when empty.</summary>
    public MainPopUpsAction? PopUp()
    {
        if (_actions.Count == 0)
        {
            return null;
        }

        var next = _actions[^1];
        _actions.RemoveAt(_actions.Count - 1);
        return next;
    }

    /// <summary>The page types from the next to show to the last.</summary>
    public IEnumerable<UIType> Upcoming() => Enumerable.Reverse(_actions).Select(action => action.Type);
}
