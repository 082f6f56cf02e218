namespace PileClear.Game.Main.Top;

/// <summary>The navy strip along the top of the home and versus tabs: lives, coins and the settings button.</summary>
public sealed class TopRectUI : BaseUI
{
    public const float Height = 170;

    public TopRectUI()
    {
        var counter = new Counter("icon_heart", 300, 80, endRoom: 56);
        (HpIcon, HpText) = (counter.Image, counter.Label);
        NumberText = Caption(size: 44).Sized(80, 80).At(0, 2);
        HpIcon.With(NumberText);
        BufIcon = Icon("icon_infinite", 56).Pinned(Anchor.Center, 0, 2).Hidden();
        HpIcon.With(BufIcon);
        AddIcon2 = RoundButton(Tone.Go, "glyph_plus", 64).Pinned(Anchor.Right, -10, 0);
        HpButton = Hotspot(300, 90);
        HPView = Group(300, 90, counter, AddIcon2, HpButton).Named(nameof(HPView));
        TopCoinView = new TopCoinView().Named(nameof(TopCoinView));
        CoinAdd = TopCoinView.AddIcon;
        MessageTipTop = new Badge("!").Pinned(Anchor.TopRight, 4, 4);
        Setting = SquareButton(Tone.Neutral, "glyph_gear", 116).With(MessageTipTop).Named(nameof(Setting));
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
    public Image HpIcon { get; }
    public Image BufIcon { get; }
    public Button AddIcon2 { get; }
    public Button HpButton { get; }
    public Label NumberText { get; }
    public Label HpText { get; }
    public Button Setting { get; }
    public Badge MessageTipTop { get; }
}
