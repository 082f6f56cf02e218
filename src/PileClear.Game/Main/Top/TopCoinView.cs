/*
 * Shows the coin balance as a label that can run behind the wallet while coins are still flying.
 * Landed coins collect in a pending offset, and OnFrame works that offset into the shown count
 * frame by frame. A balance message skips the counting: it takes the wallet's figure and drops
 * whatever is pending. The messages arrive only between AddEvent and RemoveEvent, which the owning
 * page calls.
 */
using PileClear.Game.Economy.Wallet;
using PileClear.Game.Foundation.Bus;
using PileClear.Game.Foundation.Utilities;
using PileClear.Game.UI.Effects;

namespace PileClear.Game.Main.Top;

/// <summary>The coin counter: it jumps to a new balance, and counts up as flying coins land.</summary>
public sealed class TopCoinView : Widget
{
    public static readonly Vector3 StartScale = Vector3.One;
    public static readonly Vector3 EndScale = new(1.4f);

    private readonly Label _coinText;
    private readonly Widget _bgNormal;
    private int _coinCount;
    /// <summary>
    /// Coins that have landed but are not yet counted into the label; zero means the label is at
    /// rest.
    /// </summary>
    private int _coinCountOffset;

    public TopCoinView(float width = 300)
    {
        var counter = new Counter("icon_coin", width, 80, endRoom: 56);
        (_coinText, Icon) = (counter.Label, counter.Image);
        _bgNormal = counter;
        var plus = RoundButton(Tone.Go, "glyph_plus", 64);
        plus.Pinned(Anchor.Right, -10, 0);
        AddIcon = plus;
        Button = Hotspot(width, 90);
        this.Sized(width, 90).With(counter, plus, Button);
        _bgNormal.SetActive(true);
        ResetCount();
    }

    public Button Button { get; }
    public Image Icon { get; }
    /// <summary>The plus beside the count, a shortcut to the shop.</summary>
    public Button AddIcon { get; }
    public Label CoinText => _coinText;
    public int ShownCount => _coinCount;

    /// <summary>
    /// Starts from the wallet's last count, where OnBalanceChanged takes the current one. Without a
    /// wallet instance it shows 0.
    /// </summary>
    public void ResetCount()
    {
        _coinCountOffset = 0;
        _coinCount = UserWalletDataManager.Instance?.GetLastCoinsCount() ?? 0;
        Show();
    }

    public void AddEvent()
    {
        Messager.Add(MessageCmd.OnUserCoinsChanged, OnBalanceChanged);
        Messager.Add(MessageCmd.OnSingleCoinFlyAnimEnd, OnSingleCoinLanded);
        Messager.Add<int>(MessageCmd.OnCoinFlyAnimEnd, OnCoinsLanded);
    }

    public void RemoveEvent()
    {
        Messager.Remove(MessageCmd.OnUserCoinsChanged, OnBalanceChanged);
        Messager.Remove(MessageCmd.OnSingleCoinFlyAnimEnd, OnSingleCoinLanded);
        Messager.Remove<int>(MessageCmd.OnCoinFlyAnimEnd, OnCoinsLanded);
    }

    protected override void OnFrame()
    {
        if (_coinCountOffset > 0)
        {
            // Both fields go by ref, so the helper changes the pending and the shown amounts
            // together.
            CoinTextUpdateUtil.Update(ref _coinCountOffset, ref _coinCount);
            Show();
        }
    }

    private void OnBalanceChanged()
    {
        // The pending coins are dropped because the new balance replaces the running count: with
        // 100 shown, 20 pending and a balance of 120, keeping the 20 would count on past 120.
        var wallet = UserWalletDataManager.Instance;
        (_coinCount, _coinCountOffset) = (wallet.GetCoinsCount(), 0);
        wallet.SyncLastCoinsCount();
        Show();
    }

    /// <summary>
    /// Adds instead of assigning, so a batch that lands while 30 are still pending does not wipe
    /// them out: 20 more make 50.
    /// </summary>
    private void OnCoinsLanded(int count) => _coinCountOffset += count;

    /// <summary>
    /// Plays the feedback for one coin only; the count moves through OnCoinsLanded.
    /// </summary>
    private void OnSingleCoinLanded()
    {
        EffectUtils.IconScaleAnim(Icon.Transform, StartScale, EndScale);
        EffectManager.Instance.ShowEffect(new EffectInfo(EffectType.CommonUIFeedBack)
        {
            OriginPos = Icon.Transform.Position,
            SoringOrder = 4000,
        });
    }

    private void Show() => _coinText.Text = $"{_coinCount}";
}
