/*
 * Runs the daily gift from calendar to claim. Prepare resets the page and starts PlayAppearAnim,
 * which shakes a copy of today's cell, moves it to the middle and puts the large box in its place.
 * From there taps lead on: OpenGiftClick lifts the lid, ShowClaim offers the claim buttons after a
 * delay, and ClaimButtonClick fades the gift out and removes the page. A finished video credits
 * the reward again through DailyBonusDataHandler and raises the shown count. Copies made for
 * animation are kept in fields so that Clear can destroy them at any stage.
 */
using System.Collections;
using PileClear.Content.Tables.Kinds;
using PileClear.Game.Analytics.Events;
using PileClear.Game.Economy.Lives;
using PileClear.Game.Economy.Wallet;
using PileClear.Game.Foundation.Bus;
using PileClear.Game.Foundation.Resources;
using PileClear.Game.Services.Ads;
using PileClear.Game.Services.Ads.Sdk;

namespace PileClear.Game.Economy.DailyBonus.Pages;

/// <summary>
/// The day's gift: it shakes, grows, opens and shows the reward that the sign-in has already credited; a video may
/// credit it once more. Argument: the day's sign-in.
/// </summary>
public sealed class DailyRewardPage : GamePage<DailyRewardUI>
{
    private const int Days = 7;
    /// <summary>
    /// Must agree with the day from which DailyRewardItem draws itself purple, or the large box
    /// would not match the cell.
    /// </summary>
    private const int PurpleFrom = 7;
    private const float DoubleRise = 100;
    private const float DoubleDelay = 0.25f;
    private const float DoubleTime = 0.5f;
    private const float GiftLeaveY = 400;
    private const float CountLeaveY = 200;
    private const float LeaveTime = 1;

    private readonly List<DailyRewardItem> _items = [];
    private DailyBonusResp _resp = null!;
    private DailyRewardItem? _rewardItem;
    /// <summary>
    /// The copy that is shaken and moved; _rewardItem is the real cell, which stays in the grid.
    /// </summary>
    private DailyRewardItem? _rewardItemCopy;
    /// <summary>
    /// These flags let each step happen once a showing: closing starts once, the box opens only
    /// when it is ready, and a video credits only one extra reward.
    /// </summary>
    private bool _isClosing;
    private bool _canOpen;
    private bool _doubled;
    /// <summary>
    /// One id for the whole showing, shared by the offer that is reported and the video that is
    /// played.
    /// </summary>
    private string? _adShowId;
    private Image? _tempRewardImg;
    private Sequence? _tempRewardImgAnim;
    private Label? _tempRewardText;

    private static string Position => AdManager.IntFromToStrPosition(AdFrom.DailyReward);

    /// <summary>
    /// Built anew on each read, so it carries the id current at that moment.
    /// </summary>
    private AdOffer Offer => AdOffer.Video(_adShowId, Position);

    public override void Init()
    {
        base.Init();
        // The seven cells are made once and kept; each showing only resets them in
        // UpdateGiftStatus.
        for (var day = 1; day <= Days; day++)
        {
            var item = new DailyRewardItem(day);
            item.Transform.SetParent(View.GiftArea.Transform);
            _items.Add(item);
        }

        View.TitleText.Text = Say("325");
        View.OpenButton.Label.Text = Say("327");
        View.ClaimButton.Label.Text = View.ClaimAdButton.Label.Text = View.ClaimButtonNormal.Label.Text = Say("6");
        View.ClaimAdButton.Label.Text = "x2";
        View.OpenButton.AddListener(OpenGiftClick);
        // Both claim buttons do the same; ShowClaim shows one or the other, depending on whether a
        // video is available.
        View.ClaimButton.AddListener(ClaimButtonClick);
        View.ClaimButtonNormal.AddListener(ClaimButtonClick);
        BindOnce(View.ClaimAdButton, ClaimAdButtonClick);
    }

    public override void Prepare(object?[] args)
    {
        base.Prepare(args);
        IsShowAnim = false;
        // The sign-in is required: there is no fallback, and the lines below read its day and
        // reward.
        _resp = (DailyBonusResp)args[0]!;
        (_isClosing, _canOpen, _doubled) = (false, false, false);
        View.Content.Owner.SetActive(true);
        // Undoes the leaving animation, which lifts the count to 200 and fades it to 0.
        View.ClaimCount.Rect.AnchoredPosition = new Vector2(0, DailyRewardUI.CountY);
        View.ClaimCount.Alpha = 1;
        View.DailyReward.SetActive(true);
        View.Title.SetActive(true);
        View.GiftArea.SetActive(true);
        View.DailyRewardAnim.SetActive(false);
        View.OpenGiftArea.SetActive(false);
        foreach (var button in new[] { View.OpenButton, View.ClaimButton, View.ClaimAdButton, View.ClaimButtonNormal })
        {
            button.SetActive(false);
        }

        AnlDlgDailyReward.DayCount = AnlDlgDailyrewardReward.DayCount = _resp.ContinueDay;
        AnlDlgDailyReward.Show();
        // Picks today's cell, so it has to come before the routine that copies it.
        UpdateGiftStatus();
        StartRoutine(PlayAppearAnim());
        // The id must exist before Offer is read on the next line, since Offer takes it from the
        // field.
        _adShowId = VorlixAd.Get().CreateAdShowId();
        AdShowTiming.Show(Offer);
    }

    // Shown once a day, so neither the page nor its atlas is kept once it has closed.
    public override void Clear()
    {
        base.Clear();
        // Stopped before the copies are dropped, so that the routine cannot go on with a destroyed
        // one.
        StopAllRoutines();
        // The count is moved through its transform and faded through the label itself, so both are
        // cleared.
        View.ClaimCount.Transform.KillTweens();
        View.ClaimCount.KillTweens();
        View.DailyRewardAnim.Transform.KillTweens();
        _tempRewardImgAnim?.Kill();
        _tempRewardImgAnim = null;
        _tempRewardImg = Drop(_tempRewardImg);
        _tempRewardText = Drop(_tempRewardText);
        _rewardItem?.Release();
        DropRewardItemCopy();
    }

    /// <summary>
    /// Stops and destroys a copy and returns null, so that assigning the result also empties the
    /// field. A null copy is accepted, which lets Clear run at any stage.
    /// </summary>
    private static T? Drop<T>(T? copy) where T : Widget
    {
        if (copy is not null)
        {
            copy.Transform.KillTweens();
            copy.KillTweens();
            copy.Owner.Destroy();
        }

        return null;
    }

    /// <summary>"x50", or the minutes of infinite lives: "60m".</summary>
    public string GetClaimCountText(int claimDouble)
    {
        // Multiplies before turning seconds into minutes, so no part of a minute is lost early: 90
        // seconds doubled is 180 and reads "3m", not twice "1m".
        return AmountOf(_resp.Reward.Type, claimDouble * _resp.Reward.Count);
    }

    /// <summary>
    /// Whole minutes only; the division drops the rest, so 90 seconds reads "1m".
    /// </summary>
    private static string AmountOf(PropsType type, int count) => type == PropsType.Buff ? $"{count / 60}m" : $"x{count}";

    private void UpdateGiftStatus()
    {
        foreach (var item in _items)
        {
            item.Release();
            item.Transform.LocalScale = Vector3.One;
            item.SetActive(true);
            Conceal(item, false);
            // Only the days before today are open. On day 3, cells 1 and 2 show their gifts, while
            // 3 to 7 are still boxes.
            item.Init(item.DayNum < _resp.ContinueDay);
            ShowRewardOf(item);
        }

        // Days past the seventh use the last cell: day 9 gives Math.Min(9, 7) = 7. The opened gift
        // below still comes from the sign-in's own reward.
        _rewardItem = _items.FirstOrDefault(item => item.DayNum == Math.Min(_resp.ContinueDay, Days));
        View.BoxGift.Sprite = SpriteLibrary.Get(Goods.IconOf(_resp.Reward.Type));
        View.BoxGift.Rect.Size = _resp.Reward.Type == PropsType.Coin ? new Vector2(355, 257) : new Vector2(220, 220);
        // Settles the grid now, because CopyOf later reads the cell's size and position.
        Layout.Rebuild(View.GiftArea.Rect);
    }

    private static void ShowRewardOf(DailyRewardItem item)
    {
        var reward = DailyBonusDataManager.Instance.GetRewardByContinueDay(item.DayNum);
        item.ShowReward(Goods.IconOf(reward.Type), AmountOf(reward.Type, reward.Count));
    }

    /// <summary>
    /// Grows the calendar in, holds it until 1.5 seconds have passed, then shakes, moves and swaps
    /// the box in turn. Each wait covers the animation before it, so a changed duration has to be
    /// changed in both places.
    /// </summary>
    private IEnumerator PlayAppearAnim()
    {
        View.DailyReward.Transform.LocalScale = new Vector3(0.8f);
        View.DailyReward.Transform.ScaleTo(1, 0.35f).Eased(Ease.OutBack);
        yield return Wait.Seconds(1.5f);
        if (_rewardItem is null)
        {
            yield break;
        }

        // Today's cell plays on as a copy in the calendar's own layer, so that the cells can go and the title stay.
        var copy = _rewardItemCopy = CopyOf(_rewardItem);
        var shaken = false;
        copy.PlayShakeAnim(() => shaken = true);
        // The shake's own callback ends this wait, so its length is not repeated here.
        yield return Wait.Until(() => shaken);
        var late = _resp.ContinueDay >= PurpleFrom;
        // The copy hangs under DailyReward, not GiftArea, so it stays visible when the grid goes.
        View.GiftArea.SetActive(false);
        MoveItem(copy, late);
        // Equal to the time MoveItem takes.
        yield return Wait.Seconds(0.6f);
        PlayExpandAnim(late);
        AnlDlgDailyReward.ShowReward();
    }

    private DailyRewardItem CopyOf(DailyRewardItem cell)
    {
        var copy = new DailyRewardItem(cell.DayNum);
        // Always a closed box, even on a day past the seventh, when the cell it copies is already
        // drawn open.
        copy.Init(false);
        ShowRewardOf(copy);
        copy.Transform.SetParent(View.DailyReward.Transform);
        copy.Rect.Size = cell.Rect.Size;
        // Set after the parent and in world space, so the copy lies exactly over the cell although
        // their parents differ.
        copy.Transform.Position = cell.Transform.Position;

        // The cell keeps its place in the grid, so that the others do not close up behind it.
        Conceal(cell, true);
        return copy;
    }

    /// <summary>
    /// Uses transparency instead of switching the item off, because an inactive cell would drop out
    /// of the grid.
    /// </summary>
    private static void Conceal(DailyRewardItem item, bool concealed) =>
        item.Owner.GetOrAdd<CanvasGroup>().Alpha = concealed ? 0 : 1;

    private void DropRewardItemCopy()
    {
        // Released first, while the copy still exists, to end the box's shake as well; Drop then
        // destroys it.
        _rewardItemCopy?.Release();
        _rewardItemCopy = Drop(_rewardItemCopy);
    }

    // Today's box grows and moves to where the gift opens; from day 7 on it is drawn larger, so it grows less.
    private void MoveItem(DailyRewardItem item, bool late)
    {
        item.BoxShadow.SetActive(false);
        item.Transform.ScaleTo(late ? 1.05f : 1.35f, 0.6f);
        // The large box is still hidden, but its transform already marks the target.
        item.Transform.MoveTo(View.DailyRewardAnim.Transform.Position + new Vector3(0, 0, late ? -0.5f : 0), 0.6f);
    }

    private void PlayExpandAnim(bool late)
    {
        // The opening box takes the place of the copy's, whose tile would show round its edges; the copy itself
        // stays until the box is opened.
        if (_rewardItemCopy is { } copy)
        {
            Conceal(copy, true);
        }

        View.DailyRewardAnim.SetActive(true);
        var kind = late ? "daily_zi" : "daily_lan";
        (View.BoxBottom.Sprite, View.BoxTop.Sprite, View.Box.Sprite) = (ResManager.GetDailyIconSprite($"{kind}_3"),
            ResManager.GetDailyIconSprite($"{kind}_2"), ResManager.GetDailyIconSprite($"{kind}_1"));
        // The lid is put back to its closed height, from which OpenGiftClick lifts it.
        View.BoxTop.Transform.LocalPosition = View.BoxTop.Transform.LocalPosition with { Y = 0 };
        View.BoxTop.Rect.AnchoredPosition = new Vector2(0, 110);
        View.BoxGift.SetActive(false);
        View.BoxLight.SetActive(false);
        View.OpenGiftArea.SetActive(true);
        View.ClaimCount.SetActive(false);
        View.OpenButton.SetActive(true);
        View.DailyRewardAnim.Transform.LocalScale = new Vector3(0.8f);
        View.DailyRewardAnim.Transform.ScaleTo(1, 0.3f).Eased(Ease.OutBack);
        // Set last, so a tap counts only once the box is fully set up.
        _canOpen = true;
    }

    private void OpenGiftClick()
    {
        if (!_canOpen)
        {
            return;
        }

        // Cleared at once, so a second tap cannot start the opening or the delayed ShowClaim
        // again.
        _canOpen = false;
        AnlDlgDailyReward.ClickOpen();
        DropRewardItemCopy();
        View.OpenButton.SetActive(false);
        var lid = View.BoxTop.Rect;
        // The lid rises from 110 to 420 and tilts by 20 degrees in the same half second.
        new Sequence(lid).Append(lid.AnchoredMoveYTo(420, 0.5f).Eased(Ease.OutBack)).Join(lid.LocalRotateTo(new Vector3(0, 0, 20), 0.5f));
        View.BoxLight.SetActive(true);
        View.BoxGift.SetActive(true);
        var gift = View.BoxGift.Rect;
        gift.AnchoredPosition = new Vector2(0, -20);
        gift.AnchoredMoveYTo(150, 0.6f).Eased(Ease.OutBack);
        // The gift has risen after 0.6 seconds; the rest of the 2 seconds leaves it on view before
        // the buttons come.
        After(2, ShowClaim);
    }

    private void ShowClaim()
    {
        // This also unlocks claiming, since ClaimButtonClick ignores taps while the count is
        // hidden.
        View.ClaimCount.SetActive(true);
        View.ClaimCount.Text = GetClaimCountText(1);
        // The buttons wait for the answer. With a video there are two, a plain claim and "x2";
        // without one there is only the normal button.
        AdManager.Instance.IsRewardValid(valid =>
        {
            View.ClaimButtonNormal.SetActive(!valid);
            View.ClaimButton.SetActive(valid);
            View.ClaimAdButton.SetActive(valid);
            AnlDlgDailyrewardReward.Show(valid ? "double_reward" : "normal", _resp.Reward.Type, _resp.Reward.Count);
            if (valid)
            {
                AnlDlgDailyrewardReward.ButtonShow(Offer);
            }
        }, AdFrom.DailyReward);
    }

    private void ClaimAdButtonClick(Action release)
    {
        AnlDlgDailyrewardReward.ClickAd(Offer);
        AdManager.Instance.ShowRewardAd(result =>
        {
            // Goes away whatever the result, so a video that failed or was cut short is not
            // offered again in this showing.
            View.ClaimAdButton.SetActive(false);
            // Only a completed video pays, only once, and not after the player has already begun
            // to claim.
            if (result == AdShowType.ShowSuccess && !_doubled && !_isClosing)
            {
                _doubled = true;
                AnlDlgDailyrewardReward.Show("double_rewarded", _resp.Reward.Type, _resp.Reward.Count);
                // Credits the single reward a second time under its own source; with the sign-in's
                // credit that makes the double amount.
                DailyBonusDataHandler.ClaimDailyBonus(_resp.Reward, DailyBonusDataHandler.DoubledSource);
                PlayDoubleAnim();
            }

            release();
        }, _adShowId, AdFrom.DailyReward, sendTryToShow: true);
    }

    // The doubled count rises from below into the place of the single one, which fades out as it comes.
    private void PlayDoubleAnim()
    {
        // A copy in the field means the rise is still playing, and a second one would lose track
        // of the first.
        if (_tempRewardText is not null)
        {
            return;
        }

        var count = View.ClaimCount;
        var copy = _tempRewardText = Headline(GetClaimCountText(2), count.FontSize);
        copy.Transform.SetParent(View.OpenGiftArea.Transform);
        copy.Rect.AnchoredPosition = count.Rect.AnchoredPosition - new Vector2(0, DoubleRise);
        // Kept because the fade changes the label's colour; it is restored at the end so that the
        // count shows again.
        var color = count.Color;
        new Sequence(copy)
            .Interval(DoubleDelay)
            .Append(copy.Rect.AnchoredMoveTo(count.Rect.AnchoredPosition, DoubleTime))
            .Join(count.FadeTo(0, DoubleTime))
            .Call(() =>
            {
                // The real label takes over text and place before the copy is dropped, so the
                // number does not blink.
                count.Text = GetClaimCountText(2);
                count.Color = color;
                _tempRewardText = Drop(_tempRewardText);
            });
    }

    private void ClaimButtonClick()
    {
        // Lets the first claim through and ignores later taps, as well as those made before
        // ShowClaim has shown the count.
        if (_isClosing || !View.ClaimCount.Owner.ActiveSelf)
        {
            return;
        }

        _isClosing = true;
        AnlDlgDailyrewardReward.ClickClaim();

        // The gift leaves the box for the calendar's layer, which stays while the box goes.
        var gift = _tempRewardImg = new Image
        {
            Sprite = View.BoxGift.Sprite, PreserveAspect = View.BoxGift.PreserveAspect, RaycastTarget = false,
        };
        gift.Rect.Size = View.BoxGift.Rect.Size;
        gift.Transform.SetParent(View.DailyReward.Transform);
        // Placed in world space after the move to the new parent, so the gift does not jump.
        gift.Transform.Position = View.BoxGift.Transform.Position;
        View.DailyRewardAnim.SetActive(false);
        View.Title.SetActive(false);
        View.ClaimButton.SetActive(false);
        View.ClaimAdButton.SetActive(false);
        View.ClaimButtonNormal.SetActive(false);
        var count = View.ClaimCount;
        // Gift and count rise and fade together for one second; the closing work waits for the end
        // of it.
        _tempRewardImgAnim = new Sequence(gift)
            .Append(gift.Rect.AnchoredMoveYTo(GiftLeaveY, LeaveTime))
            .Join(gift.FadeTo(0, LeaveTime))
            .Join(count.Rect.AnchoredMoveYTo(CountLeaveY, LeaveTime))
            .Join(count.FadeTo(0, LeaveTime))
            .Call(() =>
            {
                // The reward was credited long before, but the counters are refreshed only now:
                // lives drop the held-back display that ClaimDailyBonus set up for a Buff, and
                // coins send out their change message.
                if (_resp.Reward.Type == PropsType.Buff)
                {
                    UserHpDataManager.Instance.RemoveUIPresentationData();
                    UserHpDataManager.Instance.Reload();
                }
                else if (_resp.Reward.Type == PropsType.Coin)
                {
                    Messager.Dispatch(MessageCmd.OnUserCoinsChanged);
                }

                View.Content.Owner.SetActive(false);
                ClosePage();

                // Shown once a day, so neither the page nor its atlas is kept.
                UIManager.Instance.RemovePage(UIType.DailyReward);
                // Comes after the page is removed, because the page's box pictures are daily
                // icons.
                ResManager.UnloadDailyAtlas();
            });
    }
}
