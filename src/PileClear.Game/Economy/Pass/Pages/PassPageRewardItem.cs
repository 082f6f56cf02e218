/*
 * Draws one level of the pass and moves it between three looks: passed, current and still to come.
 * BindData sets a look at once by comparing the level with the current one, while
 * PlayPassAnimBefore and PlayPassAnimAfter move the row from current to passed and from coming to
 * current. Both animations end in the look that BindData would give, so a later binding causes no
 * jump. The row does not keep its level, which is why OnClickItem is handed it again.
 */
using PileClear.Content.Tables.Kinds;
using PileClear.Game.Foundation.Locale;

namespace PileClear.Game.Economy.Pass.Pages;

/// <summary>One pass level: its free reward, its number on the progress line, and its gold reward.</summary>
public sealed class PassPageRewardItem : Widget
{
    public const float Height = 300;

    public PassPageRewardItem()
    {
        FreeItem = new PassRewardItem(isFree: true);
        GoldItem = new PassRewardItem(isFree: false);
        SliceProFull = Filled(Fill(Palette.Gold), FillMethod.TopToBottom);
        // The ring round the disc and the highlight lines run the way the page reads.
        var rtl = LocaleManager.IsRightToLeft;
        SliceProTieFull = Filled(Disc(Palette.Gold, 120), rtl ? FillMethod.CounterClockwise : FillMethod.Clockwise);
        LevelText = Caption(size: 56).Sized(100, 80);
        var across = rtl ? FillMethod.RightToLeft : FillMethod.LeftToRight;
        _topHighLine = Filled(Fill(Color.White.WithAlpha(0.8f)), across).Sized(960, 6).Pinned(Anchor.Top, 0, 0);
        _bottomHighLine = Filled(Fill(Color.White.WithAlpha(0.8f)), across).Sized(960, 6).Pinned(Anchor.Bottom, 0, 0);
        _holder = Group(1000, Height, Glow(260, Palette.Sunlight), _topHighLine, _bottomHighLine);
        // The gold disc of 120 lies between a well disc of the same size and a neutral disc of
        // 100, so only a ring 10 wide shows as it fills.
        this.Sized(1000, Height).With(
            Fill(Palette.Well).Sized(28, Height),
            SliceProFull.Sized(20, Height),
            _holder,
            Disc(Palette.Well, 120),
            SliceProTieFull,
            Disc(Tone.Neutral.Bottom, 100).With(LevelText),
            FreeItem.At(-270, 0).Directed(),
            GoldItem.At(270, 0).Directed());
    }

    public PassRewardItem FreeItem { get; }
    public PassRewardItem GoldItem { get; }
    public Image SliceProFull { get; }
    public Image SliceProTieFull { get; }
    public Label LevelText { get; }

    /// <summary>
    /// Holds the glow and both highlight lines, so that one switch shows or hides the whole
    /// highlight.
    /// </summary>
    private readonly Widget _holder;
    private readonly Image _topHighLine;
    private readonly Image _bottomHighLine;

    public void BindData(PassRewardLevel level)
    {
        // A recycled row may come back in the middle of another level's animation.
        this.KillTweens();
        FreeItem.BindData(level.FreeReward, true);
        GoldItem.BindData(level.GoldReward, false);
        LevelText.Text = $"{level.Level}";
        var current = PassDataManager.Instance.GetCurrentLevel();
        // With level 5 current, rows 1 to 4 get a full line, while row 5 and those after it get an
        // empty one; only row 5 shows its highlight.
        UpdateProgress(level.Level < current ? 1 : 0);
        SetHighLines(1);
        _holder.SetActive(level.Level == current);
    }

    /// <summary>
    /// Sets line and ring to the same value, which suits the two end states; the steps between need
    /// the staged fills of PlayPassAnimBefore.
    /// </summary>
    public void UpdateProgress(float p) => SliceProFull.FillAmount = SliceProTieFull.FillAmount = p;

    /// <summary>
    /// The level is left: its highlight closes, then the progress line runs down to its disc, round the disc and on
    /// down to the next level.
    /// </summary>
    public void PlayPassAnimBefore(float duration1, float duration2)
    {
        // The row is 300 high and its disc covers 90 to 210, so the middle third of the line, 100
        // to 200, runs behind the disc while the ring fills. With a duration2 of 0.9 each leg
        // takes 0.3 seconds.
        var third = duration2 / 3;
        new Sequence(this)
            .Append(_topHighLine.FillTo(0, duration1))
            .Join(_bottomHighLine.FillTo(0, duration1))
            .Call(() =>
            {
                _holder.SetActive(false);
                // The lines are filled again while hidden, ready for the next time the holder is
                // shown.
                SetHighLines(1);
            })
            .Append(SliceProFull.FillTo(1 / 3f, third))
            .Append(SliceProTieFull.FillTo(1, third))
            .Join(SliceProFull.FillTo(2 / 3f, third))
            .Append(SliceProFull.FillTo(1, third));
    }

    /// <summary>The level is reached: its highlight opens.</summary>
    public void PlayPassAnimAfter(float duration)
    {
        _holder.SetActive(true);
        // Emptied before the sequence starts, since BindData leaves the lines full and there would
        // be nothing to open.
        SetHighLines(0);
        new Sequence(this)
            .Append(_topHighLine.FillTo(1, duration))
            .Join(_bottomHighLine.FillTo(1, duration));
    }

    public void PlayClaimAppear(float duration)
    {
        FreeItem.PlayClaimAppearAnim(duration);
        if (PassDataManager.Instance.HasBuyGoldPass())
        {
            GoldItem.PlayClaimAppearAnim(duration);
        }
    }

    /// <summary>
    /// The state is read from the level at the moment of the tap, and the cell decides what to do
    /// with it.
    /// </summary>
    public void OnClickItem(PassRewardLevel level, PassType type)
    {
        if (type == PassType.Gold)
        {
            GoldItem.OnItemClick(level.GoldReward.RewardState, level.Level);
        }
        else
        {
            FreeItem.OnItemClick(level.FreeReward.RewardState, level.Level);
        }
    }

    /// <summary>
    /// Returns the image it was given, so that the constructor can set it up and store it in one
    /// expression.
    /// </summary>
    private static Image Filled(Image image, FillMethod method)
    {
        (image.Type, image.FillMethod) = (ImageType.Filled, method);
        return image;
    }

    private void SetHighLines(float fill) => _topHighLine.FillAmount = _bottomHighLine.FillAmount = fill;
}
