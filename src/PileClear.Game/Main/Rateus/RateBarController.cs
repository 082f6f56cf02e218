/*
 * Builds a row of star buttons and keeps the index of the chosen one in _curIndex, where -1 stands
 * for no choice. A tap runs OnItemClick, which stores and draws the new index through
 * SetLevelInternal and then calls the registered callbacks with it. A caller that sets the level
 * itself redraws the stars without any callback. Indexes count from zero, while SetLevel and
 * GetLevel count from one.
 */
using PileClear.Game.Foundation.Locale;
using PileClear.Game.Foundation.Resources;

namespace PileClear.Game.Main.Rateus;

/// <summary>Five stars to tap; those up to the tapped one light up.</summary>
public sealed class RateBarController : Widget
{
    public const int StarCount = 5;
    public const string LitStar = "star_u";
    public const string DimStar = "star_d";

    private readonly Image[] _images;
    private readonly Button[] _buttons;
    private readonly List<Action<int>> _callbacks = [];
    private int _curIndex = -1;

    public RateBarController()
    {
        _images = [.. Enumerable.Range(0, StarCount).Select(_ => Icon(DimStar, 120))];
        _buttons = [.. _images.Select((image, i) => Hotspot(130, 130, image).Named($"Star{i + 1}"))];
        var row = new RowLayout { Spacing = 8, RightToLeft = LocaleManager.IsRightToLeft }.Stretched().With(_buttons);
        this.Sized(StarCount * 138, 140).With(row);
        foreach (var (index, button) in _buttons.Index())
        {
            button.AddListenerStandard(() => OnItemClick(index));
        }
    }

    public int CurIndex => _curIndex;

    public void AddClickCallback(Action<int> action) => _callbacks.Add(action);

    public void RemoveClickCallback(Action<int> action) => _callbacks.Remove(action);

    public void SetLevelInternal(int index)
    {
        _curIndex = index;
        for (var i = 0; i < StarCount; i++)
        {
            // With index 2, stars 0, 1 and 2 light up; -1 leaves all of them dim.
            ResManager.LoadTripSprite(_images[i], i <= index ? LitStar : DimStar);
        }
    }

    public void OnItemClick(int pos)
    {
        if (pos == _curIndex)
        {
            return;
        }

        SetLevelInternal(pos);
        // The loop runs over a copy, so a callback may add or remove callbacks without breaking
        // the enumeration.
        foreach (var callback in _callbacks.ToList())
        {
            callback(pos);
        }
    }

    public void SetLevel(int level) => SetLevelInternal(level - 1);

    public int GetLevel() => _curIndex + 1;
}
