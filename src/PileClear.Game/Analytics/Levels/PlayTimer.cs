namespace PileClear.Game.Analytics.Levels;

/// <summary>The time really played in one attempt: what passes behind a pausing page or an advertisement is left out.</summary>
/// <param name="restored">The seconds played before the application was last closed.</param>
internal sealed class PlayTimer(float restored)
{
    /// <summary>An advertisement counts as a page of this type.</summary>
    public const UIType Advertisement = (UIType)10000;

    private readonly HashSet<UIType> _openPages = [];
    private float _banked = restored;
    private float _runningSince = Time.Now;

    public float Seconds => _banked + (_openPages.Count == 0 ? Time.Now - _runningSince : 0);

    public void PageOpened(UIType page)
    {
        if (page is UIType.PausePanel or UIType.BuyBoosterItemPanel or UIType.LevelRevive or UIType.Shop or Advertisement)
        {
            _banked = Seconds;
            _openPages.Add(page);
        }
    }

    public void PageClosed(UIType page)
    {
        if (_openPages.Remove(page))
        {
            _runningSince = Time.Now;
        }
    }
}
