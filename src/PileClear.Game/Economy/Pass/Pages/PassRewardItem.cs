/*
 * Draws one reward cell and answers taps on it. BindData stores the reward, then InitIcon picks
 * the picture and count and UpdateState picks the mark, both from that stored reward. OnItemClick
 * turns a tap into a tip, the purchase page or the claim animation, according to the state its
 * caller passes. The animations change only the view and leave RewardState as it is, so the caller
 * must update the reward itself. Tips share one bubble, guarded by a flag and closed by a timer.
 */
using PileClear.Content.Tables.Kinds;
using PileClear.Game.Economy.Wallet;

namespace PileClear.Game.Economy.Pass.Pages;

/// <summary>One reward of one track on a pass level: its picture and count, and its lock, claim or check mark.</summary>
public sealed class PassRewardItem : Widget
{
    private const float Size = 280;

    // The claim badge sits just inside the cell's top edge, where the list's edge cannot cut it off.
    private const float ClaimDrop = 24;
    private const float TipWidth = 460;
    private const float TipMargin = 20;

    /// <summary>
    /// Null until the first BindData, which must therefore run before a tap or an animation reaches
    /// the cell.
    /// </summary>
    private PassReward _data = null!;
    /// <summary>
    /// Set while the bubble is up; TryShowTip raises it, and HideTips or a new binding clears it.
    /// </summary>
    private bool _tipIsShowing;

    public PassRewardItem(bool isFree)
    {
        var tone = isFree ? Tone.Neutral : Tone.Reward;
        Icon = Theme.Icon("icon_coins", 150).At(0, 16);
        RewardNum = Caption(size: 44, on: tone).Sized(220, 56).At(0, -78);
        ClaimBtn = Capsule(Art("badge", Tone.Go), 200, 64).With(ClaimText = Caption(Say("6"), 38, Tone.Go).Stretched(6, 0, 6, 6))
            .Pinned(Anchor.Top, 0, -ClaimDrop);
        StateLock = Theme.Icon("icon_lock", 90).Pinned(Anchor.BottomRight, -34, 34);
        StateClaimed = Theme.Icon("icon_check", 110).Pinned(Anchor.BottomRight, -40, 40);
        UnlockAnim = Radiance(300).Hidden();
        RewardContainer = Row(4).At(0, 10);
        Tips = Bubble(TipWidth, 150).Pinned(Anchor.Top, 0, 110)
            .With(TipText = Note(lines: 2).Stretched(16, 10, 16, 30), RewardContainer).Hidden();
        ItemBtn = Hotspot(Size - 20, Size - 40, Card(Size - 20, Size - 40, tone).Stretched(), Glow(200).At(0, 16));
        // Tips goes in last, so that the bubble lies over the cell's own picture and marks.
        this.Sized(Size, Size).With(ItemBtn, UnlockAnim, Icon, RewardNum, StateLock, StateClaimed, ClaimBtn, Tips);
    }

    public Button ItemBtn { get; }
    public Image ClaimBtn { get; }
    public Label ClaimText { get; }
    public Image Icon { get; }
    public Label RewardNum { get; }
    public Image StateLock { get; }
    public Image StateClaimed { get; }
    public Widget UnlockAnim { get; }
    public Image Tips { get; }
    public Label TipText { get; }

    /// <summary>The tip's list of what a reward of several goods holds.</summary>
    public Widget RewardContainer { get; }

    public PassReward Data => _data;

    public void BindData(PassReward data, bool isFree)
    {
        // The cell may have been showing another reward, so its bubble and unlock glow are put
        // away first.
        Tips.SetActive(false);
        UnlockAnim.SetActive(false);
        _tipIsShowing = false;
        // Must be stored before the two calls below, which read it.
        _data = data;
        InitIcon();
        UpdateState(data.RewardState);
    }

    public void InitIcon()
    {
        // An empty list counts as not single, like a bundle: no number is shown, and the picture
        // falls back to the one for PropsType.None if the reward names no icon.
        var single = _data.Reward.Count == 1;
        var entry = single ? _data.Reward[0] : null;
        var icon = _data.Icon != "" ? _data.Icon : Goods.IconOf(entry?.Type ?? PropsType.None);
        Icon.Sprite = SpriteLibrary.Get(icon);
        Icon.Rect.Size = single ? entry!.Type == PropsType.Freeze ? new Vector2(180) : new Vector2(150, 160) : new Vector2(200, 192);
        RewardNum.SetActive(single);
        // A buff's count is in seconds and is shown as time, so 5400 gives "x1.5h"; a count of 3
        // of another type gives "x3".
        RewardNum.Text = entry is null ? "" : entry.Type == PropsType.Buff ? BuffStr(entry.Count) : $"x{entry.Count}";
    }

    public void UpdateState(PassRewardState state)
    {
        // UnClaimable falls to the last arm and shows no mark at all.
        var (claim, locked, claimed) = state switch
        {
            PassRewardState.Lock => (false, true, false),
            PassRewardState.Claimable => (true, false, false),
            PassRewardState.HasClaimed => (false, false, true),
            _ => (false, false, false),
        };
        ClaimBtn.SetActive(claim);
        StateLock.SetActive(locked);
        StateClaimed.SetActive(claimed);
        // Stops the pulse of an earlier Claimable state, which would otherwise go on or be started
        // twice.
        ClaimBtn.Transform.KillTweens();
        if (claim)
        {
            // The pulse may have been stopped halfway, so the new one starts from full size.
            ClaimBtn.Transform.LocalScale = Vector3.One;
            ClaimBtn.Pulsing(0.06f, 0.9f);
        }

        // A claimed bundle gets its opened picture if the library has one. Only InitIcon puts the
        // closed picture back, so leaving this state needs a new binding.
        if (state == PassRewardState.HasClaimed && _data.Reward.Count > 1 && SpriteLibrary.Has($"{_data.Icon}_open"))
        {
            Icon.Sprite = SpriteLibrary.Get($"{_data.Icon}_open");
        }
    }

    /// <summary>What a tap shows, by the reward's state before it is claimed.</summary>
    public void OnItemClick(PassRewardState state, int level)
    {
        var several = _data.Reward.Count > 1;
        switch (state)
        {
            // The order of the Lock cases matters: a locked bundle shows its contents even on
            // level 1, and only a single reward there opens the purchase page.
            case PassRewardState.Lock when several:
                ShowTips();
                break;
            case PassRewardState.Lock when level == 1:
                PassDataHandler.OpenPurchaseGoldPage("first");
                break;
            case PassRewardState.Lock:
                ShowTips(Say("332"));
                break;
            case PassRewardState.Claimable:
                PlayGetRewardAnim();
                break;
            case PassRewardState.HasClaimed:
                ShowTips(Say("333"));
                break;
            // A single reward that cannot be claimed yet matches no case, so the tap does nothing.
            case PassRewardState.UnClaimable when several:
                ShowTips();
                break;
        }
    }

    public void PlayGetRewardAnim()
    {
        var claim = ClaimBtn.Transform;
        // Ends the pulse, which would fight the shrinking over the same scale.
        claim.KillTweens();
        new Sequence(claim)
            .Append(claim.ScaleTo(0.25f, 0.2f))
            .Call(() =>
            {
                // Full size is restored just before the badge is hidden, so that its next showing
                // does not start at a quarter.
                claim.LocalScale = Vector3.One;
                ClaimBtn.SetActive(false);
                StateClaimed.SetActive(true);
                StateClaimed.Transform.LocalScale = new Vector3(0.25f);
            })
            .Append(StateClaimed.Transform.ScaleTo(1, 0.2f))
            .Call(() => UpdateState(PassRewardState.HasClaimed));
    }

    public void PlayUnlockAnim()
    {
        // The lock goes at once, but the new mark waits a second for the glow.
        StateLock.SetActive(false);
        UnlockAnim.SetActive(true);
        After(1, () =>
        {
            // Reads the state when the second is up, not when the animation starts, so a change
            // made meanwhile is the one shown.
            UpdateState(_data.RewardState);
            UnlockAnim.SetActive(false);
        });
    }

    public void PlayClaimAppearAnim(float duration)
    {
        // Shows the badge without checking the state, so the caller must choose cells whose reward
        // can be claimed.
        ClaimBtn.SetActive(true);
        ClaimBtn.Transform.LocalScale = new Vector3(0.25f);
        ClaimBtn.Transform.ScaleTo(1, duration);
    }

    /// <summary>"x1.5h" of an hour and more; "x30m" below.</summary>
    public static string BuffStr(int seconds) => seconds / 3600 >= 1 ? $"x{seconds / 3600f:0.##}h" : $"x{seconds / 60}m";

    /// <summary>The goods of the reward, side by side with a plus between each two, for a second.</summary>
    public void ShowTips()
    {
        // A tap while a tip is up is ignored; it neither changes the tip nor prolongs it.
        if (!TryShowTip())
        {
            return;
        }

        TipText.SetActive(false);
        RewardContainer.SetActive(true);
        // Clears the goods listed by the last tip before the new ones are added.
        RewardContainer.Transform.DestroyChildren();
        var first = true;
        foreach (var entry in _data.Reward)
        {
            if (!first)
            {
                RewardContainer.With(PlusIcon());
            }

            first = false;
            RewardContainer.With(RewardIconItem(entry));
        }

        // The width is read on the next line, so the layout must first take in the cells just
        // added.
        Layout.Rebuild(RewardContainer.Rect);
        FitTip(RewardContainer.Rect.Width + 2 * TipMargin);
    }

    public void ShowTips(string tip)
    {
        if (!TryShowTip())
        {
            return;
        }

        TipText.SetActive(true);
        RewardContainer.SetActive(false);
        TipText.Text = tip;
        // Goes through FitTip even at the fixed width, to undo the size and shift left by a wide
        // list.
        FitTip(TipWidth);
    }

    // A wide list would run off the screen beside a cell near its edge: the bubble slides back in.
    private void FitTip(float width)
    {
        width = Math.Max(TipWidth, width);
        Tips.Rect.Size = Tips.Rect.Size with { X = width };
        // Brings the cell's world position into canvas units, the units of the widths below.
        var fromCentre = Transform.Position.X * Canvas.UnitsPerWorldUnit;
        // On a screen 1080 wide the limit is 540 - 20 = 520. For a cell at 270, a width of 460
        // reaches 500 and stays put, while 640 reaches 590 and is moved back by 70.
        var overhang = Math.Max(0, Math.Abs(fromCentre) + width / 2 - (Screen.Size.X / 2 - TipMargin));
        // The shift is set, not added, so repeated tips do not drift; a cell at the centre has
        // sign 0 and gets no shift.
        Tips.Rect.AnchoredPosition = Tips.Rect.AnchoredPosition with { X = -Math.Sign(fromCentre) * overhang };
    }

    private static RewardCell RewardIconItem(PassRewardData entry) => new RewardCell(100).Show(Goods.IconOf(entry.Type),
        entry.Type == PropsType.Buff ? BuffStr(entry.Count) : $"x{entry.Count}");

    private static Image PlusIcon() => Theme.Icon("glyph_plus", 36).Tinted(Palette.PanelText);

    /// <summary>
    /// Returns true only if it has just opened the bubble; the caller then has to fill it.
    /// </summary>
    private bool TryShowTip()
    {
        if (_tipIsShowing)
        {
            return false;
        }

        _tipIsShowing = true;
        Tips.SetActive(true);
        After(1, HideTips);
        return true;
    }

    private void HideTips()
    {
        _tipIsShowing = false;
        Tips.SetActive(false);
    }
}
