namespace PileClear.Engine.Scene;

/// <summary>Members in order of arrival, who may come and go while they are being visited.</summary>
internal sealed class Roster<T> where T : class
{
    private readonly List<T?> _slots = [];
    private readonly Dictionary<T, int> _places = new(ReferenceEqualityComparer.Instance);
    private int _visits;

    public void Add(T member)
    {
        if (_places.TryAdd(member, _slots.Count))
        {
            _slots.Add(member);
        }
    }

    public void Remove(T member)
    {
        if (_places.Remove(member, out var place))
        {
            _slots[place] = null;
        }

        if (_slots.Count > 2 * _places.Count + 64)
        {
            CloseGaps();
        }
    }

    /// <summary>Visits those who were there at the start and have not left; exceptions are logged.</summary>
    public void Visit(Action<T> visit)
    {
        CloseGaps();
        _visits++;
        for (int i = 0, count = _slots.Count; i < count; i++)
        {
            if (_slots[i] is { } member)
            {
                Guard.Run(member, visit);
            }
        }

        _visits--;
    }

    private void CloseGaps()
    {
        if (_visits > 0 || _slots.Count == _places.Count)
        {
            return;
        }

        _slots.RemoveAll(static slot => slot is null);
        for (var i = 0; i < _slots.Count; i++)
        {
            _places[_slots[i]!] = i;
        }
    }
}
