using PileClear.Engine.Resources;

namespace PileClear.Game.Foundation.Pools;

/// <summary>A stack of idle view items of one kind, so that a list need not make and destroy its rows.</summary>
/// <param name="loadRes">Makes a new item under the parent that it is given.</param>
/// <param name="parent">Where new items go.</param>
/// <param name="capacity">How many items <see cref="Preload"/> makes.</param>
public sealed class ItemCache<T>(Func<Transform?, T> loadRes, Transform? parent, int capacity = 0) where T : Component
{
    private readonly Stack<T> _cache = new(capacity);

    public ItemCache(Template template, Transform? parent, int capacity = 0)
        : this(under => template.Instantiate(under).Get<T>(), parent, capacity)
    {
    }

    /// <summary>An idle item or a new one, active.</summary>
    public T Pop()
    {
        var item = _cache.TryPop(out var idle) ? idle : loadRes(parent);
        item.SetActive(true);
        return item;
    }

    public void Push(T item)
    {
        _cache.Push(item);
        item.SetActive(false);
    }

    public void Preload()
    {
        for (var i = 0; i < capacity; i++)
        {
            Push(loadRes(parent));
        }
    }
}
