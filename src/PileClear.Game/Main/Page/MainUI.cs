using PileClear.Game.Main.Home;
using PileClear.Game.Main.Shop;
using PileClear.Game.Main.Tabs;
using PileClear.Game.Online.Ranks;
using PileClear.Game.Online.TeamUI;
using PileClear.Game.Main.Top;

namespace PileClear.Game.Main.Page;

/// <summary>
/// The main page: five screen-wide pages side by side over an opaque ground, the tab bar below them, and the start
/// button that stands in for the tab bar until three levels are finished.
/// </summary>
public sealed class MainUI : BaseUI
{
    public const float TabBarHeight = 210;
    public const float TitleHeight = 170;

    /// <summary>The names of the two ways into the next level: the start button of the first levels, then the home tab.</summary>
    public const string StartButton = "Home";
    public const string HomeTabName = "HomeTab";

    private const float TabIcon = 124;
    private const float LabelLift = 90;
    private const float HomeLabelLift = 62;

    // The entries on the home tab: a square, and a caption that hangs below it, with a gap under that.
    private const float EntrySize = 136;
    private const float EntryCaptionWidth = 150;
    private const float EntryCaptionDrop = 36;
    private const float StarBarWidth = 180;

    // Below a caption, room for the badge that may stand on the next entry's corner.
    private const float EntrySpacing = 100;

    // Where the columns of entries stand: their middle from the screen's side, and their top under the top bar. They
    // keep outside the stretch of the map's road that its levels and the marker rest on, so nothing of the map that a
    // player needs ever lies under them.
    private const float ColumnInset = 86;
    private const float ColumnTop = 216;
    private static readonly Vector2 ColumnPivot = new(0.5f, 1);

    public MainUI()
    {
        PageViewScroll = new ScrollView(ScrollDirection.Right) { Inertia = false, Elastic = true }.Stretched()
            .Named("PageView");
        PageView = PageViewScroll.Owner.Add<MainPageScrollView>();
        ShopView = new ShopView().Named(nameof(ShopView));
        PkView = new MainPkView().Named(nameof(PkView));
        LevelView = new LevelView().Named(nameof(LevelView));
        TeamView = new TeamView().Named(nameof(TeamView));
        RankView = new RankView().Named(nameof(RankView));
        foreach (var page in Pages)
        {
            page.Transform.SetParent(PageViewScroll.Content);
        }

        BuildShop();
        BuildHome();
        BuildTitles();
        BuildTabs();
        BlackMaskImg = Fill(Color.Black.WithAlpha(0.55f)).Solid().Stretched().Named("BlackMask");
        HomeBtn = TextButton(Tone.Go, width: 560, height: 170).Pinned(Anchor.Bottom, 0, 300).Named(StartButton);
        HomeText = HomeBtn.Label;
        Build(Wallpaper(Tone.Neutral), PageViewScroll, PageTabs, BlackMaskImg.Hidden(), HomeBtn.Hidden());
    }

    /// <summary>The map lies under the page; the page itself is opaque, so the arena never shows through.</summary>
    protected override bool HasBackdrop => false;

    public override RectTransform? MovingContent => null;

    public ScrollView PageViewScroll { get; }
    public MainPageScrollView PageView { get; }
    public ShopView ShopView { get; }
    public MainPkView PkView { get; }
    public LevelView LevelView { get; }
    public TeamView TeamView { get; }
    public RankView RankView { get; }

    public IReadOnlyList<MainSubPageView> Pages => [ShopView, PkView, LevelView, TeamView, RankView];

    // The shop page's title.
    public Widget ShopContent { get; private set; } = null!;
    public Widget ShopTitle { get; private set; } = null!;
    public TopCoinView TopCoinView { get; private set; } = null!;
    public Button SettingBtn { get; private set; } = null!;
    public Badge MessageTipShop { get; private set; } = null!;

    // The home page.
    public ScrollView LevelScrollViewScroll { get; private set; } = null!;
    public Widget ContentTrans { get; private set; } = null!;
    public Widget HomeContent { get; private set; } = null!;
    public Button TeamQuestBtn { get; private set; } = null!;
    public Image TeamQuestIconImg { get; private set; } = null!;
    public Label TeamQuestTimeText { get; private set; } = null!;
    public Button PiggyBankBtn { get; private set; } = null!;
    public Label CoinNumText { get; private set; } = null!;
    public Button PassEntryBtn { get; private set; } = null!;
    public Image PassEntryProgressImg { get; private set; } = null!;
    public Label PassTimeTextText { get; private set; } = null!;
    public Badge PassBadgeGo { get; private set; } = null!;
    public Button LevelOfferBtn { get; private set; } = null!;
    public Image LevelOfferIconImg { get; private set; } = null!;
    public Label LevelOfferTextText { get; private set; } = null!;
    public Badge LevelOfferBadgeGo { get; private set; } = null!;
    public Widget StarChestGo { get; private set; } = null!;
    public ProgressBar StarChestSlide { get; private set; } = null!;
    public Image StarChestFillImageImg => StarChestSlide.Bar;
    public Label StarChestProgressTextText => StarChestSlide.Label;
    public Image StarIconTrans { get; private set; } = null!;
    public Widget StarRewardGo { get; private set; } = null!;
    public Image StarRewardBoxImg { get; private set; } = null!;
    public Label StarRewardNumText { get; private set; } = null!;
    public Widget PassKeyFlyStartPointTrans { get; private set; } = null!;
    public Widget CoinSpawn { get; private set; } = null!;

    // The other titles.
    public Widget TeamTitle { get; private set; } = null!;
    public Badge MessageTipTeam { get; private set; } = null!;
    public Widget Content2 { get; private set; } = null!;
    public Widget RankTitle { get; private set; } = null!;
    public Badge MessageTipRank { get; private set; } = null!;

    // The tab bar.
    public Widget PageTabs { get; private set; } = null!;
    public MainPageTab Tabs { get; private set; } = null!;
    public TabNodes[] TabList { get; private set; } = [];
    public Badge ShopBadge { get; private set; } = null!;
    public Badge ShopBadgeNum { get; private set; } = null!;
    public Badge LifeBadge { get; private set; } = null!;
    public Badge TeamBadge { get; private set; } = null!;
    public Image HomeTabImage => TabList[MainPage.PAGE_LEVEL_INDEX].IconImage;
    public Label HomeTabText { get; private set; } = null!;

    // The first levels.
    public Image BlackMaskImg { get; }
    public ToneButton HomeBtn { get; }
    public Label HomeText { get; }

    /// <summary>A page's title band, with what stands on it.</summary>
    public static Widget TitleBand(string text, params IEnumerable<Component> extra) =>
        Band().Across(Anchor.Top, TitleHeight + 40, y: 40).With(
            Headline(text, 84).Stretched(200, 40, 200, 44)).With(extra);

    private void BuildShop()
    {
        TopCoinView = new TopCoinView().Pinned(Anchor.Left, 210, -20).Directed();
        MessageTipShop = new Badge("!").Pinned(Anchor.TopRight, 4, 4);
        SettingBtn = SquareButton(Tone.Neutral, "glyph_gear", 116).With(MessageTipShop);
        SettingBtn.Pinned(Anchor.Right, -90, -20).Directed();
        ShopTitle = TitleBand(Say(TextKey.ShopTitle), TopCoinView, SettingBtn).Named(nameof(ShopTitle));
        ShopContent = new Widget().Stretched(0, TitleHeight + 20, 0, TabBarHeight).Named(nameof(ShopContent));
        ShopView.With(Wallpaper(Tone.Reward), ShopContent, ShopTitle);
    }

    private void BuildHome()
    {
        LevelScrollViewScroll = new ScrollView(ScrollDirection.Up).Stretched().Named("LevelScrollView");
        ContentTrans = new Widget().Sized(Screen.Width, 0).Named("ContentTrans");
        PassKeyFlyStartPointTrans = Group(0, 0).Pinned(Anchor.Bottom, 0, 620).Named("PassKeyFlyStartPoint");
        CoinSpawn = Group(0, 0).Pinned(Anchor.Bottom, 0, 620).Named(nameof(CoinSpawn));

        // The star chest is an entry like the others: the chest on its square, the next reward on its corner, and the
        // stars counting towards it in a bar below, where the star that the flying stars head for sits.
        // The bar is wider than a caption, for "1000/1000", and reaches out towards the map, which it may: it stands
        // high above where the levels rest.
        StarChestSlide = new ProgressBar(Tone.Reward, StarBarWidth, 54)
            .Pinned(Anchor.Bottom, (StarBarWidth - EntryCaptionWidth) / 2, -EntryCaptionDrop).Directed()
            .Named("StarChestSlide");
        StarChestSlide.Bar.Named("StarChestFillImage");
        StarChestSlide.Label.Named("StarChestProgressText");
        StarChestSlide.Label.Stretched(12, 0, 12, 2);
        StarIconTrans = Icon("icon_star", 66).Pinned(Anchor.BottomLeft, 18, 30).Directed();
        StarRewardBoxImg = Icon("icon_coins", 62).At(0, 8);
        StarRewardNumText = Caption(size: 30).Sized(96, 40).At(0, -30);
        StarRewardGo = Group(80, 80, Disc(Palette.Panel, 80), StarRewardBoxImg, StarRewardNumText)
            .Pinned(Anchor.TopRight, 4, 0).Directed();
        var face = Art("btn_square", Tone.Event).Sized(EntrySize, EntrySize * 1.05f)
            .With(Icon("icon_chest3", EntrySize * 0.74f).At(0, 6));
        StarChestGo = Group(EntrySize, EntrySize * 1.05f, face, StarRewardGo, StarChestSlide, StarIconTrans)
            .Named("StarChest");

        (PiggyBankBtn, CoinNumText) = Entry("icon_piggy", Tone.Event, "PiggyBank", "CoinNum");
        (TeamQuestBtn, TeamQuestTimeText) = Entry("icon_chest4", Tone.Neutral, "TeamQuest", "TeamQuestTime");
        TeamQuestIconImg = ((ToneButton)TeamQuestBtn).Image!.Named("TeamQuestIcon");
        (PassEntryBtn, PassTimeTextText) = Entry("icon_key", Tone.Reward, "PassEntry", "PassTimeText");
        PassBadgeGo = InnerBadge().Named("PassBadge");
        PassEntryProgressImg = Capsule(Art("fill", Tone.Go), 108, 18).Pinned(Anchor.Bottom, 0, 36).Named("PassEntryProgress");
        PassEntryProgressImg.Type = ImageType.Filled;
        PassEntryBtn.With(Well(116, 26).Pinned(Anchor.Bottom, 0, 32), PassEntryProgressImg, PassBadgeGo);
        (LevelOfferBtn, LevelOfferTextText) = Entry("icon_gift", Tone.Danger, "LevelOffer", "LevelOfferText");
        LevelOfferIconImg = ((ToneButton)LevelOfferBtn).Image!.Named("LevelOfferIcon");
        LevelOfferBadgeGo = InnerBadge().Named("LevelOfferBadge");
        LevelOfferBtn.With(LevelOfferBadgeGo);

        // Two columns under the top bar, as in the corners of a toy box: they leave the middle, where the current level
        // rests, to the map.
        var left = EntryColumn(Anchor.TopLeft, ColumnInset).With(StarChestGo, PiggyBankBtn, TeamQuestBtn);
        var right = EntryColumn(Anchor.TopRight, -ColumnInset).With(PassEntryBtn, LevelOfferBtn);
        HomeContent = Layer(left, right, PassKeyFlyStartPointTrans, CoinSpawn).Named("HomeContent");
        LevelView.With(LevelScrollViewScroll, ContentTrans.Hidden(), HomeContent);

        // The map scrolls up and down; a sideways drag on it turns the pages.
        LevelScrollViewScroll.Owner.Add(new Shop.PassScrollDragToPage
        {
            PageScrollView = PageView,
            PageScrollRect = PageViewScroll,
        });
    }

    // The right column's badges stand on the corner towards the map, where the screen's edge does not cut them.
    private static Badge InnerBadge() => new Badge("!").Pinned(Anchor.TopLeft, 4, -4).Directed();

    private static ColumnLayout EntryColumn(Vector2 corner, float x) =>
        new ColumnLayout { Spacing = EntrySpacing, Alignment = TextAnchor.UpperCenter }
            .Pivoted(ColumnPivot).Pinned(corner, x, -ColumnTop).Directed();

    // A square button over the map with a caption in a dark pill below it.
    private static (Button Button, Label Text) Entry(string icon, Tone tone, string name, string textName)
    {
        var button = SquareButton(tone, icon, EntrySize).Named(name);
        var text = Caption(size: 34).Stretched(8, 0, 8, 4).Named(textName);
        button.With(Well(EntryCaptionWidth, 50).Pinned(Anchor.Bottom, 0, -EntryCaptionDrop).With(text));
        return (button, text);
    }

    private void BuildTitles()
    {
        MessageTipTeam = new Badge("!").Pinned(Anchor.TopRight, 4, 4);
        TeamTitle = TitleBand(Say(TextKey.TeamsTitle),
            SquareButton(Tone.Neutral, "glyph_mail", 116).With(MessageTipTeam).Pinned(Anchor.Right, -90, -20).Directed())
            .Named(nameof(TeamTitle));
        Content2 = new Widget().Stretched(0, TitleHeight + 20, 0, TabBarHeight).Named("Content");
        TeamView.With(Content2, TeamTitle);
        MessageTipRank = new Badge("!").Pinned(Anchor.TopRight, 4, 4);
        RankTitle = TitleBand(Say(TextKey.RankTitle),
            SquareButton(Tone.Neutral, "glyph_mail", 116).With(MessageTipRank).Pinned(Anchor.Right, -90, -20).Directed())
            .Named(nameof(RankTitle));
        RankView.With(RankTitle);
    }

    private void BuildTabs()
    {
        (string Name, string Icon, string Key, string Text)[] tabs =
        [
            ("ShopTab", "main_tab_shop", TextKey.ShopTab, "ShopTabText"),
            ("LifeTab", "main_tab_pk", TextKey.VersusTab, "LifeTabText"),
            (HomeTabName, "main_tab_home", TextKey.HomeTab, "HomeTabText"),
            ("TeamTab", "main_tab_team", TextKey.TeamTab, "TeamTabText"),
            ("RankTab", "main_tab_rank", TextKey.RankTab, "RankTabText"),
        ];
        TabList = [.. tabs.Select(tab => Tab(tab.Name, tab.Icon, tab.Key, tab.Text, tab.Name == HomeTabName))];

        // The versus bolt keeps moving while the bar is shown, to draw the eye.
        TabList[MainPage.PAGE_PK_INDEX].IconImage.Bobbing(6, 1.4f);
        HomeTabText = TabList[MainPage.PAGE_LEVEL_INDEX].Label;
        ShopBadge = new Badge("!").Pinned(Anchor.Top, 46, -18).Named("ShopBadge");
        ShopBadgeNum = new Badge("1").Pinned(Anchor.Top, 46, -18).Named("ShopBadgeNum");
        LifeBadge = new Badge("!").Pinned(Anchor.Top, 46, -18).Named("LifeBadge");
        TeamBadge = new Badge("1").Pinned(Anchor.Top, 46, -18).Named("TeamBadge");
        ShopBadgeNum.Label.Named("ShopBadgeText");
        LifeBadge.Label.Named("LifeBadgeText");
        TeamBadge.Label.Named("TeamBadgeText");
        TabList[0].Button.With(ShopBadge.Hidden(), ShopBadgeNum.Hidden());
        TabList[1].Button.With(LifeBadge.Hidden());
        TabList[3].Button.With(TeamBadge.Hidden());

        var width = Screen.Width;
        var slider = Capsule(Art("well"), width / 5.5f * 1.5f, 150).Tinted(Color.White.WithAlpha(0.14f))
            .Pinned(Anchor.Left, 0, -6).Named("Slider");
        slider.Rect.Pivot = new Vector2(0, 0.5f);
        var bar = new Widget().Across(Anchor.Bottom, TabBarHeight).With(Band().Stretched(-40, 0, -40, -60), slider)
            .With(TabList.Select(tab => tab.Button));
        Tabs = bar.Owner.Add<MainPageTab>();
        PageTabs = bar.Named(nameof(PageTabs));
        Tabs.Bind(PageView, TabList, slider.Rect);
    }

    private static TabNodes Tab(string name, string icon, string key, string textName, bool home)
    {
        // A label shows only under the selected tab, so it sits just under that tab's raised icon; the home icon
        // grows when selected and reaches lower, so its label sits lower too.
        var labelLift = home ? HomeLabelLift : LabelLift;
        var back = Icon(MainPageTab.IdleBack, 140).At(0, 10);
        var image = Icon(icon, TabIcon).At(0, 14);
        var iconGroup = Group(140, 140, back, image).At(0, 0);
        var label = Caption(size: 40).Sized(220, 56).Pinned(Anchor.Bottom, 0, labelLift).Named(textName);
        var button = new Button().Sized(200, MainUI.TabBarHeight).Pinned(Anchor.Left).With(iconGroup, label).Named(name);
        return new TabNodes(button, iconGroup.Rect, label, back, image, key);
    }

    /// <summary>The nodes of one tab.</summary>
    public sealed record TabNodes(
        Button Button, RectTransform Icon, Label Label, Image IconBack, Image IconImage, string TextKey);
}
