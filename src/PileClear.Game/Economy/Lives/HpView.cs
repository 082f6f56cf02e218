using PileClear.Game.UI.Effects;
using PileClear.Game.UI.Effects.Flights;

namespace PileClear.Game.Economy.Lives;

/// <summary>
/// The lives counter of the top bar: a heart with the count, or the infinite mark, over the time to the next life.
/// Hearts that fly in raise the count one by one as they land.
/// </summary>
public sealed class HpView : Widget, IUserHpBehaviour
{
    public const float TextSizeBig = 53;
    public const float TextSizeSmall = 50;

    private const int FeedbackOrder = 4000;
    private const float Pulse = 1.2f;
    private const float PulseTime = 0.1f;
    private const float LongExtra = 24;

    private readonly Image _bgSmall;
    private readonly Image _bgLarge;
    private readonly Label _time;
    private readonly Image _bufIcon;
    private readonly float _height;
    private int _currentHp;
    private bool _currentInfinite;
    private bool _isLongText;
    private bool _updating;

    /// <param name="endRoom">Room kept clear at the pill's right end, for a plus that the host puts there.</param>
    public HpView(float width = 300, float height = 80, float endRoom = 0)
    {
        _height = height;
        _bgSmall = Well(width, height).Stretched();
        // The long time ("1:00:00") takes a wider pill, which reaches in under the plus at the right end.
        _bgLarge = Well(width + LongExtra, height).Stretched(0, 0, -LongExtra, 0).Hidden();
        Icon = Theme.Icon("icon_heart", height * 1.36f).Pinned(Anchor.Left, height * 0.2f, 2);
        _bufIcon = Theme.Icon("icon_infinite", height * 0.62f).Pinned(Anchor.Left, height * 0.39f, 4).Hidden();
        NumberText = Caption(size: height * 0.55f).Sized(height, height).Pinned(Anchor.Left, height * 0.2f, 4);
        _time = Caption(size: TextSizeBig * height / 100).Stretched(height * 0.92f, 0, height * 0.3f + endRoom, 0);
        Button = Hotspot(width, height);
        this.Sized(width, height).With(_bgSmall, _bgLarge, _time, Icon, _bufIcon, NumberText, Button.Stretched());
    }

    public Button Button { get; }
    public Label NumberText { get; }
    public Image Icon { get; }

    /// <summary>The text under the heart: the time to the next life, the infinite time left, or "Full".</summary>
    public Label TimeText => _time;

    private static string TextFull => Say("57");

    public void StartUpdate()
    {
        UserHpDataManager.Instance.Reload();
        InitUI();
        if (!_updating)
        {
            _updating = true;
            UserHpDataManager.Instance.RegisterHpBehaviour(this);
            HPLifeEffectManager.Instance.AddProgressCallback(OnHPFlyAnimProgress);
        }
    }

    public void StopUpdate()
    {
        if (!_updating)
        {
            return;
        }

        _updating = false;
        UserHpDataManager.Instance.UnregisterHpBehaviour(this);
        HPLifeEffectManager.Instance.RemoveProgressCallback(OnHPFlyAnimProgress);
    }

    public void OnHpTick(bool isInfinite, long remainSec)
    {
        _bufIcon.SetActive(isInfinite);
        NumberText.SetActive(!isInfinite);
        SetRemainTimeText(remainSec);
    }

    public void OnHpInfiniteStateChanged(bool isInfinite)
    {
        if (!UserHpDataManager.Instance.IsInfinite(true))
        {
            SetUIInfinite(false);
        }
    }

    public void OnHpChanged(int value, bool byTimeTick)
    {
        if (!NumberText.Owner.ActiveSelf)
        {
            return;
        }

        var shown = UserHpDataManager.Instance.GetHp(true);
        (NumberText.Text, _time.Text) = ($"{_currentHp}", "");
        if (shown > _currentHp && !byTimeTick)
        {
            return;
        }

        _currentHp = shown;
        ShowCount();
    }

    /// <summary>One heart has landed; the last one hands the counter back to the saved lives.</summary>
    public void OnHPFlyAnimProgress(bool isInfinite, int count, bool isEnd)
    {
        if (!isInfinite)
        {
            _currentHp = Math.Min(UserHpDataManager.HpMax, _currentHp + count);
            ShowCount();
        }

        if (isEnd)
        {
            UserHpDataManager.Instance.RemoveUIPresentationData();
            UserHpDataManager.Instance.Reload();
        }

        Icon.Transform.KillTweens();
        new Sequence(Icon.Transform)
            .Append(Icon.Transform.ScaleTo(Pulse, PulseTime))
            .Append(Icon.Transform.ScaleTo(1, PulseTime));
        EffectManager.Instance.ShowEffect(new EffectInfo(EffectType.CommonUIFeedBack)
        {
            OriginPos = Icon.Transform.Position,
            SoringOrder = FeedbackOrder,
        });
    }

    /// <summary>"29:05" below an hour; "1:00:00" in the wide layout from an hour on.</summary>
    public static string RemainTimeText(long remainSec) => remainSec < 3600
        ? $"{remainSec / 60}:{remainSec % 60:00}"
        : $"{remainSec / 3600}:{remainSec % 3600 / 60:00}:{remainSec % 60:00}";

    private void InitUI()
    {
        SetUISizeType(false);
        _currentHp = UserHpDataManager.Instance.GetHp(true);
        _currentInfinite = UserHpDataManager.Instance.IsInfinite(true);
        SetUIInfinite(_currentInfinite);
    }

    private void SetUISizeType(bool longText)
    {
        _isLongText = longText;
        _time.FontSize = (longText ? TextSizeSmall : TextSizeBig) * _height / 100;
        _bgSmall.SetActive(!longText);
        _bgLarge.SetActive(longText);
    }

    private void SetRemainTimeText(long remainSec)
    {
        if ((remainSec >= 3600) != _isLongText)
        {
            SetUISizeType(remainSec >= 3600);
        }

        _time.Text = RemainTimeText(remainSec);
    }

    private void SetUIInfinite(bool infinite)
    {
        _currentInfinite = infinite;
        _bufIcon.SetActive(infinite);
        NumberText.SetActive(!infinite);
        if (infinite)
        {
            _time.Text = "";
        }
        else
        {
            _currentHp = UserHpDataManager.Instance.GetHp(true);
            ShowCount();
        }
    }

    private void ShowCount()
    {
        NumberText.Text = $"{_currentHp}";
        _time.Text = _currentHp >= UserHpDataManager.HpMax ? TextFull : "";
    }
}
