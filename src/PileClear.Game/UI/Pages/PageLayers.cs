/*
 * Keeps a list of open pages for each layer and derives their sorting orders from it. Place pauses
 * the pages on this layer and those below, then puts the new page on top; Remove takes a page out
 * and resumes the layer's new top. Both renumber the layer, so that orders follow the list.
 */
namespace PileClear.Game.UI.Pages;

/// <summary>The root of each layer, and the open pages on it from the bottom up.</summary>
internal sealed class PageLayers(RectTransform root)
{
    private const int OrderStep = 50;

    private readonly Dictionary<UILayer, Transform> _roots = [];
    private readonly SortedDictionary<UILayer, List<BasePage>> _pages = [];

    /// <summary>A copy, so that the pages are free to open and close others while it is walked.</summary>
    public List<BasePage> PagesOn(Func<UILayer, bool> wanted) =>
        [.. _pages.Where(layer => wanted(layer.Key)).SelectMany(layer => layer.Value)];

    public Transform RootOf(UILayer layer)
    {
        if (!_roots.TryGetValue(layer, out var found))
        {
            var rect = RectTransform.Create($"{layer}Layer", root);
            UIDefine.NormalizeTransform(rect);
            rect.Owner.Layer = UIDefine.ObjectLayer;
            rect.Owner.Add(new Canvas { SortingOrder = (int)layer });
            found = _roots[layer] = rect;
        }

        return found;
    }

    public void Place(BasePage page, UILayer layer)
    {
        PagesOn(other => other <= layer).ForEach(covered => Guard.Run(covered.Pause));
        _pages.TryAdd(layer, []);
        // A page already listed moves to the top instead of being listed twice.
        _pages[layer].Remove(page);
        _pages[layer].Add(page);
        Number(layer);
    }

    public void Remove(BasePage page, UILayer layer)
    {
        // A page that closed before it was placed is not listed, and nothing happens.
        if (_pages.TryGetValue(layer, out var pages) && pages.Remove(page))
        {
            Number(layer);
            Guard.Run(pages.LastOrDefault(), static top => top?.Resume());
        }
    }

    private void Number(UILayer layer)
    {
        foreach (var (position, page) in _pages[layer].Index())
        {
            // The third page on Dialog gets 3000 + 50 * 2 = 3100.
            page.SetOrder((int)layer + OrderStep * position);
        }
    }
}
