/*
 * Keeps the tab bar in step with the swipe pages. Bind takes the nodes into parallel arrays, where
 * one index means the same tab and page throughout, and once enabled the bar listens to the scroll
 * view. Both of its events end in MoveToTab, which starts tweens on the old and the new tab. The
 * tweens change only weights and icons; OnFrame turns the weights into positions and widths, and
 * places the highlight from the scroll position.
 */
using PileClear.Game.Foundation.Locale;

namespace PileClear.Game.Main.Page;

/// <summary>
/// The tab bar: the selected tab is wider, its icon raised on a blue button with its label below; a highlight slides
/// under the tabs as the pages scroll.
/// </summary>
public sealed class MainPageTab : Widget
{
    public const float SELECTED_FLEXIBLE_WIDTH = 1.5f;
    public const float TAB_ANIM_DURATION = 0.2f;
    public const string SelectedBack = "btn_square_blue";
    public const string IdleBack = "public_btn_blue2";

    public static readonly Vector2 IconAnimOffset = new(0, 60);

    private readonly float _homeSelectScale = 1.8f;
    private MainPageScrollView _mainPageScrollView = null!;
    private Button[] _buttons = [];
    private RectTransform[] _tabs = [];
    private RectTransform[] _icons = [];
    private Label[] _texts = [];
    private Image[] _tabIconBgs = [];
    private Image[] _tabIconImgs = [];
    private string[] _textLanguageKeys = [];
    /// <summary>
    /// Weights, not pixels: Slide tweens them and Arrange divides the bar by them.
    /// </summary>
    private float[] _flexibleWidths = [];
    private RectTransform _slider = null!;
    private int _tabIndex;
    private bool _isSet;

    public int TabIndex => _tabIndex;

    public float FlexibleWidth(int tab) => _flexibleWidths[tab];

    public Vector2 IconPosition(int tab) => _icons[tab].AnchoredPosition;

    public bool IsLabelShown(int tab) => _texts[tab].Owner.ActiveSelf;

    public void Bind(MainPageScrollView scrollView, MainUI.TabNodes[] tabs, RectTransform slider)
    {
        (_mainPageScrollView, _slider) = (scrollView, slider);
        _buttons = [.. tabs.Select(tab => tab.Button)];
        _tabs = [.. tabs.Select(tab => tab.Button.Rect)];
        _icons = [.. tabs.Select(tab => tab.Icon)];
        _texts = [.. tabs.Select(tab => tab.Label)];
        _tabIconBgs = [.. tabs.Select(tab => tab.IconBack)];
        _tabIconImgs = [.. tabs.Select(tab => tab.IconImage)];
        _textLanguageKeys = [.. tabs.Select(tab => tab.TextKey)];
        _flexibleWidths = [.. tabs.Select(_ => 1f)];
        // The width of a selected tab at rest: with five tabs on a bar 1100 wide, 1100 / 5.5 * 1.5
        // = 300.
        _slider.Width = Rect.Width / (_tabs.Length - 1 + SELECTED_FLEXIBLE_WIDTH) * SELECTED_FLEXIBLE_WIDTH;
        foreach (var (index, button) in _buttons.Index())
        {
            // Straight to the scroll view: a tab makes no click of its own.
            button.AddListenerStandard(() => _mainPageScrollView.OnTabClick(index));
            _texts[index].Text = LocaleManager.Translate(_textLanguageKeys[index]);
        }
    }

    /// <summary>
    /// Snaps every tab to its resting state without slides; only the selected icon still pops.
    /// </summary>
    public void SetTab(int index)
    {
        for (var tab = 0; tab < _tabs.Length; tab++)
        {
            var selected = tab == index;
            _flexibleWidths[tab] = selected ? SELECTED_FLEXIBLE_WIDTH : 1;
            _icons[tab].AnchoredPosition = selected ? IconAnimOffset : Vector2.Zero;
            _icons[tab].LocalScale = Vector3.One;
            Dress(tab, selected);
            if (selected)
            {
                PlayIconAnim(tab);
            }
        }

        _tabIndex = index;
        Arrange();
    }

    public void MoveToTab(int index)
    {
        // A swipe can end on the page it began on. Going on would then widen and narrow the same
        // tab, and leave it dressed as idle.
        if (index == _tabIndex)
        {
            return;
        }

        var old = _tabIndex;
        Slide(index, SELECTED_FLEXIBLE_WIDTH, IconAnimOffset);
        // Dress comes before PlayIconAnim, which reads the image's scale as the one to return to.
        Dress(index, selected: true);
        PlayIconAnim(index);
        Slide(old, 1, Vector2.Zero);
        Dress(old, selected: false);
        _tabIndex = index;
    }

    public void OnPageChange(int index) => MoveToTab(index);

    /// <summary>
    /// Changes the number alone, with no change of looks; the next MoveToTab takes this tab as the
    /// one to narrow.
    /// </summary>
    public void InternalSetTabIndex(int index) => _tabIndex = index;

    protected override void OnEnabled()
    {
        // Without a scroll view there is nothing to listen to, so Bind has to come before the
        // enabling that subscribes.
        if (_mainPageScrollView is null)
        {
            return;
        }

        _mainPageScrollView.OnPageChange += OnPageChange;
        // A tab tap raises only OnPageClick, while swipes and calls raise OnPageChange, so both
        // are needed.
        _mainPageScrollView.OnPageClick += OnPageChange;
        if (!_isSet)
        {
            _isSet = true;
            SetTab(_mainPageScrollView.PageIndex);
        }
    }

    protected override void OnDisabled()
    {
        if (_mainPageScrollView is not null)
        {
            _mainPageScrollView.OnPageChange -= OnPageChange;
            _mainPageScrollView.OnPageClick -= OnPageChange;
        }
    }

    protected override void OnFrame()
    {
        if (_mainPageScrollView is null)
        {
            return;
        }

        Arrange();
        // At scroll 0.5 on a bar 1100 wide, X is (1100 - 300) * 0.5 = 400, the left edge of the
        // third tab after two idle ones of 200.
        _slider.AnchoredPosition = _slider.AnchoredPosition with
        {
            X = (Rect.Width - _slider.Width) * _mainPageScrollView.NormalizedScrollPos,
        };
    }

    private void Slide(int tab, float width, Vector2 iconAt)
    {
        var from = _flexibleWidths[tab];
        Tween.Number(from, width, TAB_ANIM_DURATION, value => _flexibleWidths[tab] = value).Targeting(_tabs[tab]);
        _icons[tab].AnchoredMoveTo(iconAt, TAB_ANIM_DURATION);
    }

    private void Dress(int tab, bool selected)
    {
        _texts[tab].SetActive(selected);
        _tabIconBgs[tab].Sprite = SpriteLibrary.Get(selected ? SelectedBack : IdleBack);
        // The home tab alone grows its image and hides its back when selected, so its selected
        // back is never seen.
        if (tab == MainPage.PAGE_LEVEL_INDEX)
        {
            _tabIconImgs[tab].Transform.LocalScale = new Vector3(selected ? _homeSelectScale : 1);
            _tabIconBgs[tab].SetActive(!selected);
        }
    }

    private void PlayIconAnim(int tab)
    {
        var icon = _tabIconImgs[tab].Transform;
        // For the home tab just selected this is 1.8, so the icon swells to 2.07 and settles at
        // 1.8 again.
        var rest = icon.LocalScale;
        icon.KillTweens(complete: true);
        new Sequence().Append(icon.ScaleTo(rest * 1.15f, 0.1f)).Append(icon.ScaleTo(rest, 0.15f)).Targeting(icon);
    }

    // Widths share the bar by their weights, as flexible widths do. The pages run left to right in either text
    // direction, so the tabs under them do too.
    private void Arrange()
    {
        // Dividing by the total keeps the bar exactly filled even in mid-slide. Weights 1, 1, 1.5,
        // 1, 1 on 1100 give 200 to an idle tab and 300 to the third, whose middle is at 400 + 150
        // = 550.
        var (total, x) = (_flexibleWidths.Sum(), 0f);
        for (var tab = 0; tab < _tabs.Length; tab++)
        {
            var width = Rect.Width * _flexibleWidths[tab] / total;
            _tabs[tab].AnchoredPosition = _tabs[tab].AnchoredPosition with { X = x + width / 2 };
            _tabs[tab].Width = width;
            x += width;
        }
    }
}
