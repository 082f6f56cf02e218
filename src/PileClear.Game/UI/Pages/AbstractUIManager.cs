using PileClear.Content.Toys.Recipes;
using PileClear.Game.Foundation.Resources;

namespace PileClear.Game.UI.Pages;

/// <summary>Makes each page once from its template, opens and closes it, and keeps the open pages in order.</summary>
public abstract partial class AbstractUIManager : Component
{
    private readonly Dictionary<UIType, UIInfo> _infos = [];
    private readonly OrderedDictionary<UIType, BasePage> _pages = [];
    private readonly Dictionary<string, Transform> _transforms = [];
    private PageLayers _layers = null!;
    private ResLoader _loader = new();

    public Canvas UICanvas { get; private set; } = null!;
    public RectTransform Root => UICanvas.Rect;
    public EventSystem EventSystem => EventSystem.Current;

    /// <summary>The open pages from the bottom up, closing ones included.</summary>
    public IReadOnlyList<BasePage> OpenPages => _layers.PagesOn(static _ => true);

    public void Init(Canvas canvas) => Init(new ResLoader(), canvas);

    /// <param name="loader">What makes the pages from their templates.</param>
    public void Init(ResLoader loader, Canvas canvas) =>
        (_loader, UICanvas, _layers) = (loader, canvas, new PageLayers(canvas.Rect));

    /// <summary>Adds a row to the page table; the first row of a type wins.</summary>
    public void AddInfo(UIInfo info) => _infos.TryAdd(info.UIType, info);

    /// <summary>Whether a page is open or still closing. Asking does not make the page.</summary>
    public bool IsOpen(UIType type) => _pages.GetValueOrDefault(type) is { IsOpening: true };

    /// <summary>The page of a type, made hidden if it is not there yet.</summary>
    public T? GetPage<T>(UIType type) where T : BasePage =>
        _infos.TryGetValue(type, out var info) ? GetOrCreate(info) as T : null;

    /// <summary>Opens a page, unless it is open or still closing.</summary>
    public void OpenPage(UIType type, params object?[] args) => OpenPage(type, UIPolicy.None, args);

    public void OpenPage(UIType type, UIPolicy policy, object?[] args)
    {
        if (!_infos.TryGetValue(type, out var info))
        {
            return;
        }

        var page = GetOrCreate(info);
        switch (policy == UIPolicy.None ? info.Policy : policy)
        {
            case UIPolicy.Queue:
                Enqueue(page, args);
                break;
            case UIPolicy.Default when !page.IsOpening:
                Open(page, args);
                break;
        }
    }

    /// <summary>Closes a page, unless it is closed or already closing.</summary>
    public void ClosePage(UIType type)
    {
        if (_pages.GetValueOrDefault(type) is not { IsOpening: true, IsClosing: false } page)
        {
            return;
        }

        OnWillClosePage(page.Info);
        page.OnClose(() =>
        {
            _layers.Remove(page, page.Info.Layer);
            LeaveQueue(page);
        });
    }

    public void CloseAll()
    {
        DropQueue();
        _pages.Keys.ToList().ForEach(ClosePage);
    }

    /// <summary>Closes all pages, destroys those that closed at once, and forgets all named transforms.</summary>
    public void ClearAll()
    {
        foreach (var type in _pages.Keys.ToList())
        {
            ClosePage(type);
            RemovePage(type);
        }

        ClearTransform();
    }

    /// <summary>Destroys a page that is neither open nor queued; its next opening makes it anew.</summary>
    public void RemovePage(UIType type)
    {
        if (_pages.GetValueOrDefault(type) is { IsOpening: false } page && !IsQueued(page))
        {
            _pages.Remove(type);
            page.Owner.Destroy();
        }
    }

    public virtual void SetInputActive(bool active) => EventSystem.Enabled = active;

    public void SetLayerEnableExcept(bool isEnable, params UILayer[]? except) =>
        _layers.PagesOn(layer => except?.Contains(layer) != true).ForEach(page => page.SetVisible(isEnable));

    /// <summary>Lets others find a node by a name, which must not be in use.</summary>
    public void AddTransform(string name, Transform transform) => _transforms.Add(name, transform);

    public void RemoveTransform(string name) => _transforms.Remove(name);

    public Transform? QueryTransform(string? name) =>
        string.IsNullOrEmpty(name) ? null : _transforms.GetValueOrDefault(name);

    public void ClearTransform() => _transforms.Clear();

    protected abstract void OnWillOpenPage(UIInfo info);

    protected abstract void OnWillClosePage(UIInfo info);

    protected override void OnFrame()
    {
        for (var i = _pages.Count - 1; i >= 0; i = Math.Min(i, _pages.Count) - 1)
        {
            if (_pages.GetAt(i).Value is { IsOpening: true } page)
            {
                Guard.Run(page, static open => open.OnUpdate());
            }
        }
    }

    private void Open(BasePage page, object?[]? args)
    {
        OnWillOpenPage(page.Info);

        // A lone null given for the argument list is one argument that is none.
        page.OnOpen(args ?? [null]);
        if (page.IsOpening)
        {
            _layers.Place(page, page.Info.Layer);
        }
    }

    private BasePage GetOrCreate(UIInfo info)
    {
        if (!_pages.TryGetValue(info.UIType, out var page))
        {
            var view = _loader.Load<SceneObject>(info.TemplatePath, _layers.RootOf(info.Layer))
                ?? throw new InvalidOperationException($"There is no page template \"{info.TemplatePath}\"");
            page = _pages[info.UIType] = view.Add((BasePage)Activator.CreateInstance(info.PageType)!);
            page.OnCreate(this, info);
        }

        return page;
    }
}
