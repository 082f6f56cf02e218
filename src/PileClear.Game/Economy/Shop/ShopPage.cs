/*
 * Hosts the shop list as a page of its own and measures how long it is open. Most calls are passed
 * on to the ShopContent in the view, while the page adds the scene tag and a message when it is
 * shown and when it goes. Time is kept in two parts, the current stretch and the finished ones, so
 * that time with the application paused is not counted.
 */
using PileClear.Game.Analytics.Events;
using PileClear.Game.Analytics.SceneTags;
using PileClear.Game.Foundation.Bus;

namespace PileClear.Game.Economy.Shop;

/// <summary>The shop over another page; its one argument says why it was opened.</summary>
public sealed class ShopPage : GamePage<ShopUI>
{
    /// <summary>
    /// When the current stretch began: at opening, or at the last return from a pause.
    /// </summary>
    private float _showingTime;
    /// <summary>
    /// Seconds from stretches that a pause has ended.
    /// </summary>
    private float _recordedTime;
    private bool _isShowing;

    private ShopContent Content => View.ShopContentGo;

    public override void Init()
    {
        base.Init();
        View.CloseButtonBtn.AddListener(OnCloseClick);
        Content.Init();
    }

    public override void Prepare(object?[] args)
    {
        base.Prepare(args);
        Popup = PopupType.Up;
        DevAnalyze.SetProSceneTag(SceneTag.Shop);
        _isShowing = true;
        Content.Prepare(args);
        Messager.Dispatch(MessageCmd.OnShopDialogShow, true);
        (_showingTime, _recordedTime) = (Time.Now, 0);
    }

    public override void AddEvent()
    {
        base.AddEvent();
        Content.AddEvent();
    }

    public override void RemoveEvent()
    {
        base.RemoveEvent();
        Content.RemoveEvent();
    }

    public override void Clear()
    {
        base.Clear();
        _isShowing = false;
        Messager.Dispatch(MessageCmd.OnShopDialogShow, false);
    }

    protected override void OnApplicationPause(bool paused)
    {
        // A pause while the page is not shown must not touch the times.
        if (!_isShowing)
        {
            return;
        }

        if (paused)
        {
            _recordedTime += Time.Now - _showingTime;
        }
        else
        {
            _showingTime = Time.Now;
        }
    }

    private void OnCloseClick()
    {
        DevAnalyze.BackToLastSceneTag();
        ClosePage();
        // Seconds are reported as milliseconds. Ten seconds, a pause of a minute and five more
        // seconds give 5 + 10, so 15000. Clear leaves both times as they are, so they can still be
        // read after ClosePage.
        AnlShop.Close((long)((Time.Now - _showingTime + _recordedTime) * 1000));
    }
}
