using PileClear.Content.Tables.Kinds;
using PileClear.Game.Foundation.Locale;
using PileClear.Game.Level.Props;

namespace PileClear.Game.Level.BoosterChoice;

/// <summary>
/// One pre-level booster on a dialog: a glossy tile with its icon and, on its corner, the count owned, a tick when
/// chosen or a plus when there is none to choose; locked, a grey tile with a padlock and the level that opens it.
/// </summary>
public sealed class BoosterCircle : Widget
{
    private const float Size = 210;

    private readonly Tone _tone;

    public BoosterCircle(PropsType type)
    {
        Type = type;
        _tone = type == PropsType.Magnet ? Tone.Go : Tone.Event;
        CircleBtn = SquareButton(_tone, GameItemTypeEx.GetPropsIconName(type), Size);
        IconImg = CircleBtn.Image!;
        IconImg.Sized(Size * 0.72f);
        LockGo = Group(Size, Size,
            Icon("icon_lock", 110).At(0, 26),
            LockText = Caption("", 36, Tone.Locked).Sized(Size - 20, 50).At(0, -58));
        TipCircleGo = Group(84, 84,
            CountText = new Badge("", Tone.Danger, 76, 80),
            SelectGo = new Badge("", Tone.Go, 76, 80).With(Icon("glyph_check", 50).At(0, 4)),
            AddGo = new Badge("", Tone.Go, 76, 80).With(Icon("glyph_plus", 46).At(0, 4)));
        this.Sized(Size, Size * 1.05f).With(CircleBtn, LockGo, TipCircleGo.Pinned(Anchor.TopRight, -10, -12));
    }

    public PropsType Type { get; }
    public ToneButton CircleBtn { get; }
    public Image IconImg { get; }
    public Widget LockGo { get; }
    public Label LockText { get; }
    public Widget TipCircleGo { get; }
    public Badge CountText { get; }
    public Badge SelectGo { get; }
    public Badge AddGo { get; }

    public void ShowLocked(int unlockLevel)
    {
        CircleBtn.Tone = Tone.Locked;
        IconImg.SetActive(false);
        LockGo.SetActive(true);
        LockText.Text = LocaleManager.Translate(TextKey.LevelLabel, unlockLevel.ToString());
        TipCircleGo.SetActive(false);
        CircleBtn.Interactable = false;
    }

    public void ShowUnlocked(bool selected, int count)
    {
        CircleBtn.Tone = _tone;
        IconImg.SetActive(true);
        LockGo.SetActive(false);
        TipCircleGo.SetActive(true);
        CircleBtn.Interactable = true;
        SelectGo.SetActive(selected);
        AddGo.SetActive(!selected && count <= 0);
        CountText.SetActive(!selected && count > 0);
        CountText.Label.Text = $"{count}";
    }
}
