/*
 * Builds the widgets of the daily reward page in three overlapping groups: the ribbon with the
 * gift grid, the gift box assembled from separate pieces, and the claim controls. The assignments
 * inside the Build call fill the get-only properties, through which code outside reaches the
 * widgets.
 */
namespace PileClear.Game.Economy.DailyBonus.Pages;

/// <summary>The week of daily gifts, today's gift opening in the middle, and its claim.</summary>
public sealed class DailyRewardUI : BaseUI
{
    // The gift opens low enough that its lid stays clear of the title, which stays up; its count comes under it.
    public const float CountY = -330;

    /// <summary>
    /// The open button, the pair of claim buttons and the lone claim button share the spot at y
    /// -560. Nothing is hidden here, so whoever uses the template must show one arrangement at a
    /// time. The grid is just wide enough for its columns: 3 cells of 230 and 2 gaps of 24 make 738
    /// of 740.
    /// </summary>
    public DailyRewardUI() => Build(
        DailyReward = Layer(
            Title = Ribbon(TitleText = Title(), Tone.Reward, 760).At(0, 700),
            GiftArea = new GridLayout
            {
                CellSize = new Vector2(230, 250), Spacing = new Vector2(24, 24), Columns = 3, AlignsLastRow = true,
                RightToLeft = Foundation.Locale.LocaleManager.IsRightToLeft,
            }.Sized(740, 1100).At(0, 40)),
        DailyRewardAnim = Group(600, 600,
            BoxLight = Radiance(1100),
            BoxBottom = Icon("daily_lan_3", 440).At(0, -120),
            Box = Icon("daily_lan_1", 400).At(0, -60),
            BoxTop = Icon("daily_lan_2", 440).At(0, 110),
            BoxGift = Icon("icon_gift", 220).At(0, 40)).At(0, 50),
        OpenGiftArea = Layer(
            ClaimCount = Headline(size: 120).At(0, CountY),
            OpenButton = TextButton(Tone.Go).At(0, -560),
            Row(ClaimButton = TextButton(Tone.Neutral, width: 380), ClaimAdButton = TextButton(Tone.Go, width: 420, icon: "icon_video"))
                .OneTextSize().At(0, -560),
            ClaimButtonNormal = TextButton(Tone.Go).At(0, -560)));

    public Widget DailyReward { get; }
    public Image Title { get; }
    public Label TitleText { get; }
    public GridLayout GiftArea { get; }
    public Widget DailyRewardAnim { get; }
    public Widget BoxLight { get; }
    public Image BoxBottom { get; }
    public Image BoxTop { get; }
    public Image Box { get; }
    public Image BoxGift { get; }
    public Widget OpenGiftArea { get; }
    public Label ClaimCount { get; }
    public ToneButton OpenButton { get; }
    public ToneButton ClaimButton { get; }
    public ToneButton ClaimAdButton { get; }
    public ToneButton ClaimButtonNormal { get; }
}
