/*
 * Builds the top bar's widgets and exposes them as properties, leaving their behaviour to
 * TopRectPage. Some properties are shortcuts to parts of the counters, such as CoinAdd and
 * HpButton, so switching one changes the counter itself.
 */
using PileClear.Game.Economy.Lives;

namespace PileClear.Game.Main.Top;

/// <summary>The navy strip along the top of the home and versus tabs: lives, coins and the settings button.</summary>
public sealed class TopRectUI : BaseUI
{
    public const float Height = 170;

    public TopRectUI()
    {
        HpView = new HpView(300, 80, endRoom: 56);
        AddIcon2 = RoundButton(Tone.Go, "glyph_plus", 64).Pinned(Anchor.Right, -10, 0);
        HpButton = HpView.Button;
        // The plus comes after the counter in the group so that it lies on top of it.
        HPView = Group(300, 90, HpView, AddIcon2).Named(nameof(HPView));
        TopCoinView = new TopCoinView().Named(nameof(TopCoinView));
        CoinAdd = TopCoinView.AddIcon;
        MessageTipTop = new Badge("!").Pinned(Anchor.TopRight, 4, 4);
        Setting = SquareButton(Tone.Neutral, "glyph_gear", 116).With(MessageTipTop).Named(nameof(Setting));
        // The band is 210 high but raised by 40, which leaves 170 below the top edge. The middle
        // of that part is 125 from the band's top, against 105 for the whole band, hence the -20
        // on each child.
        Container = Band().Across(Anchor.Top, Height + 40, y: 40).With(
            HPView.Pinned(Anchor.Left, 190, -20).Directed(),
            TopCoinView.Pinned(Anchor.Center, 60, -20).Directed(),
            Setting.Pinned(Anchor.Right, -90, -20).Directed()).Named(nameof(Container));
        Build(Container);
    }

    protected override bool HasBackdrop => false;

    public override RectTransform? MovingContent => null;

    public Image Container { get; }
    public TopCoinView TopCoinView { get; }
    public Button CoinAdd { get; }
    public Widget HPView { get; }

    /// <summary>The lives counter, which follows the lives and the hearts that fly in.</summary>
    public HpView HpView { get; }

    public Image HpIcon => HpView.Icon;
    public Button AddIcon2 { get; }
    public Button HpButton { get; }
    public Button Setting { get; }
    public Badge MessageTipTop { get; }
}
