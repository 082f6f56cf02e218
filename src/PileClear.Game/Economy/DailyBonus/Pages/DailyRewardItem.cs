/*
 * Draws one calendar day as two overlaid groups, a closed box and an opened gift, of which Init
 * shows exactly one. The page sets the gift and amount through ShowReward, and can rock the box
 * with PlayShakeAnim. Release must run before a cell is reused or destroyed, so that no tween goes
 * on moving it.
 */
namespace PileClear.Game.Economy.DailyBonus.Pages;

/// <summary>One day of the week's calendar: a closed gift box, or the opened gift of a day already taken.</summary>
public sealed class DailyRewardItem : Widget
{
    private const float Size = 230;

    /// <summary>
    /// Null until the first shake, and again after Release.
    /// </summary>
    private Sequence? _animSeq;

    public DailyRewardItem(int dayNum)
    {
        DayNum = dayNum;
        // Day 7 and up gets the purple art and a wider tile: 230 * 2 + 24 = 484 units instead of
        // 230.
        var purple = dayNum >= 7;
        var tone = purple ? Tone.Event : Tone.Neutral;
        var width = purple ? Size * 2 + 24 : Size;
        BoxShadow = Capsule(Art("shape_round"), width - 20, 40).Tinted(Color.Black.WithAlpha(0.2f)).At(0, -Size / 2 + 14);
        BoxTransform = Group(Size, Size, BoxImage = Icon(purple ? "daily_zi_1" : "daily_lan_1", Size * 0.66f).At(0, -10),
            Icon(purple ? "daily_zi_2" : "daily_lan_2", Size * 0.7f).At(0, 40));
        GiftTransform = Group(Size, Size, Glow(Size), GiftImage = Icon("icon_gift", Size * 0.6f)).Hidden();
        GiftFlag = Icon("glyph_check", 70).Pinned(Anchor.BottomRight, -30, 30).Hidden();
        DayText = Caption(size: 40, on: tone).Sized(width, 56).Pinned(Anchor.Top, 0, -30);
        AmountText = Caption(size: 38, on: tone).Sized(width, 50).Pinned(Anchor.Bottom, 0, 34);
        this.Sized(width, Size + 20).With(
            Card(width, Size + 20, tone).Stretched(), BoxShadow, BoxTransform, GiftTransform, GiftFlag, DayText, AmountText);
    }

    public int DayNum { get; }
    public Widget BoxTransform { get; }
    public Image BoxImage { get; }
    public Image BoxShadow { get; }
    public Widget GiftTransform { get; }
    public Image GiftImage { get; }
    public Image GiftFlag { get; }
    public Label DayText { get; }
    public Label AmountText { get; }

    /// <summary>What the day gives: the gift once it is opened, and its amount under the box.</summary>
    public void ShowReward(string icon, string amount)
    {
        GiftImage.Sprite = SpriteLibrary.Get(icon);
        AmountText.Text = amount;
    }

    /// <summary>
    /// Switches only the look; the icon and amount set by ShowReward stay as they are.
    /// </summary>
    public void Init(bool open)
    {
        BoxTransform.SetActive(!open);
        GiftTransform.SetActive(open);
        GiftFlag.SetActive(open);
        DayText.Text = Foundation.Locale.LocaleManager.Translate("326", DayNum);
    }

    /// <summary>Rocks the box from side to side, then runs the callback.</summary>
    public void PlayShakeAnim(Action? callback)
    {
        // Swings to 15, -15, 10 and -10 degrees and back to 0 in 0.8 seconds, ending upright so
        // that the box can move on straight.
        var box = BoxTransform.Transform;
        _animSeq = new Sequence(box)
            .Append(box.LocalRotateTo(new Vector3(0, 0, 15), 0.1f))
            .Append(box.LocalRotateTo(new Vector3(0, 0, -15), 0.2f))
            .Append(box.LocalRotateTo(new Vector3(0, 0, 10), 0.2f))
            .Append(box.LocalRotateTo(new Vector3(0, 0, -10), 0.2f))
            .Append(box.LocalRotateTo(Vector3.Zero, 0.1f))
            .Call(callback);
    }

    public void Release()
    {
        // The shake turns the inner box and the page moves the whole cell, so both transforms have
        // to be cleared.
        Transform.KillTweens();
        BoxTransform.Transform.KillTweens();
        _animSeq?.Kill();
        _animSeq = null;
    }
}
