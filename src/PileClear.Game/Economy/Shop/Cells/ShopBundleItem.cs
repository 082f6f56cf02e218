/*
 * Draws the shop rows that sell several goods at once. ShopBundleItem builds a cell for each kind
 * of goods up front, and Enter reveals those its row lists. ShopSpecialBundleItem adds the time
 * left to that, while ShopAdSpecialBundleItem has a layout of its own and borrows just the height
 * and the time format. Both special rows listen to SpecialOfferDataManager from Enter to Exit and
 * write the remaining time on each tick. A click on any of the buttons passes the row's id to
 * ShopHandler.
 */
using PileClear.Content.Tables.Kinds;
using PileClear.Content.Tables.Reading;
using PileClear.Content.Tables.Rows;
using PileClear.Game.Economy.SpecialOffer;

namespace PileClear.Game.Economy.Shop.Cells;

/// <summary>A bundle of several goods, each shown with its amount.</summary>
public class ShopBundleItem : ShopItemAbstract
{
    public const float BundleHeight = 330;

    /// <summary>
    /// Filled once in the constructor and then just shown or hidden, so a row change creates no
    /// widgets. A kind without an entry here cannot be displayed.
    /// </summary>
    private readonly Dictionary<PropsType, RewardCell> _fields = [];
    private readonly Widget _label;
    private readonly Label _labelText = Caption(size: 38).Sized(220, 54);
    private readonly Label _nameText = CellText(60);
    private readonly ToneButton _buyButton = TextButton(Tone.Go, width: 260, height: 136);

    public ShopBundleItem() : this(Tone.Reward)
    {
    }

    protected ShopBundleItem(Tone tone) : base(tone, BundleHeight)
    {
        _label = Capsule(Art("badge", Tone.Danger), 240, 64).With(_labelText.Stretched(10, 0, 10, 6));
        PropsType[] kinds = [PropsType.Coin, PropsType.Hint, PropsType.Freeze, PropsType.Magnet, PropsType.Clock, PropsType.Buff];
        foreach (var kind in kinds)
        {
            _fields[kind] = new RewardCell(100).Show(Wallet.Goods.IconOf(kind), "");
        }

        this.With(
            _nameText.Sized(420, 80).Pinned(Anchor.TopLeft, 480, -80).Directed(),
            Row(0, [.. _fields.Values]).Pivoted(Anchor.BottomLeft).Pinned(Anchor.BottomLeft, 30, 24).Directed(),
            _buyButton.Pinned(Anchor.Right, -160, -70).Directed(),
            _label.Pinned(Anchor.TopRight, -140, -6).Directed(),
            TimeText = Caption("", 48, Tone.Event).Sized(260, 60).Pinned(Anchor.Right, -160, 60).Directed().Hidden());
    }

    /// <summary>
    /// Hidden in a plain bundle; ShopSpecialBundleItem turns it on and fills it.
    /// </summary>
    protected Label TimeText { get; }

    public override void Enter(ConfShop conf)
    {
        _conf = conf;
        IconImage.Sprite = SpriteLibrary.Get(conf.Icon == "" ? "shop_gift_small" : conf.Icon);
        _nameText.Text = Say(conf.Name);
        _buyButton.Label.Text = Say(conf.Price);
        // A sale of 0 or less hides the badge. Otherwise the number itself is the key for the
        // text, so 30 asks for Say("30").
        _label.SetActive(conf.Sale > 0);
        _labelText.Text = conf.Sale > 0 ? Say($"{conf.Sale}") : "";
        // Everything is hidden first, because the cell may still show the goods of the row it held
        // before.
        foreach (var field in _fields.Values)
        {
            field.SetActive(false);
        }

        foreach (var item in conf.Goods)
        {
            UpdateRewardField(item);
        }

        // The coin cell serves just to reach the row that holds all the cells, and does so even
        // when it is hidden. The rebuild has to follow the loop above, which settles which cells
        // take up space.
        Layout.Rebuild((RectTransform)_fields[PropsType.Coin].Transform.Parent!);
        // Reads _conf at the moment of the click, so it buys the row the cell holds then.
        _buyButton.AddListener(() => ShopHandler.DoBuyGoods(_conf.ID));
    }

    /// <summary>
    /// Pairs with the listener added in Enter; without it, that listener would still be on the
    /// button when the cell is entered again.
    /// </summary>
    public override void Exit() => _buyButton.RemoveAllListeners();

    /// <summary>"48:00:00": hours beyond a day, minutes and seconds.</summary>
    public static string FormatTime(long seconds) => $"{seconds / 3600:00}:{seconds % 3600 / 60:00}:{seconds % 60:00}";

    public void UpdateRewardField(ConfigIdCount item)
    {
        var kind = (PropsType)item.Id;
        // Goods of a kind that has no cell are passed over without an error. If a row lists a kind
        // twice, the later amount replaces the earlier one.
        if (_fields.TryGetValue(kind, out var field))
        {
            field.SetActive(true);
            // The count of a buff is a length in hours, not a number of pieces.
            field.Amount.Text = kind == PropsType.Buff ? Hours(item.Count) : Count(item.Count);
        }
    }
}

/// <summary>The running special offer's bundle, with its time left.</summary>
public sealed class ShopSpecialBundleItem : ShopBundleItem, ISpecialOfferListener
{
    public ShopSpecialBundleItem() : base(Tone.Event)
    {
    }

    public override void Enter(ConfShop conf)
    {
        base.Enter(conf);
        // Has to follow base.Enter, which sets the plain bundle's default icon when the row names
        // none.
        IconImage.Sprite = SpriteLibrary.Get(conf.Icon == "" ? "shop_bundle_mega" : conf.Icon);
        TimeText.SetActive(true);
        // Joins before the reload, so that anything the reload reports to its listeners reaches
        // this cell too.
        SpecialOfferDataManager.Instance.AddListener(this);
        SpecialOfferDataManager.Instance.Reload();
    }

    public override void Exit()
    {
        base.Exit();
        SpecialOfferDataManager.Instance.RemoveListener(this);
    }

    public void OnSpecialOfferStateChange(int type, long remainSec)
    {
    }

    /// <summary>
    /// 3661 seconds show as "01:01:01", and hours run on past a day: 90000 seconds show as
    /// "25:00:00".
    /// </summary>
    public void OnSpecialOfferTick(int type, long remainSec) => TimeText.Text = FormatTime(remainSec);
}

/// <summary>The running special offer's no-ads pack, with its coins and time left.</summary>
public sealed class ShopAdSpecialBundleItem : ShopItemAbstract, ISpecialOfferListener
{
    private readonly Label _nameText = CellText(60);
    private readonly Label _timeText = Caption("", 48, Tone.Danger).Sized(260, 60);
    private readonly Widget _label;
    private readonly Label _labelText = Caption(size: 38).Sized(220, 54);
    private readonly ToneButton _buyButton = TextButton(Tone.Go, width: 260, height: 136);
    private readonly RewardCell _removeAdsField = new RewardCell(118).Show("icon_noads", "");
    private readonly RewardCell _coinField = new RewardCell(118).Show("icon_coins", "");

    public ShopAdSpecialBundleItem() : base(Tone.Danger, ShopBundleItem.BundleHeight)
    {
        _label = Capsule(Art("badge", Tone.Reward), 240, 64).With(_labelText.Stretched(10, 0, 10, 6));
        this.With(
            _nameText.Sized(420, 80).Pinned(Anchor.TopLeft, 480, -80).Directed(),
            Row(6, _removeAdsField, _coinField).Pivoted(Anchor.BottomLeft).Pinned(Anchor.BottomLeft, 260, 24).Directed(),
            _buyButton.Pinned(Anchor.Right, -160, -70).Directed(),
            _label.Pinned(Anchor.TopRight, -140, -6).Directed(),
            _timeText.Pinned(Anchor.Right, -160, 60).Directed());
    }

    public override void Enter(ConfShop conf)
    {
        _conf = conf;
        IconImage.Sprite = SpriteLibrary.Get(conf.Icon == "" ? "shop_noads" : conf.Icon);
        _nameText.Text = Say(conf.Name);
        _buyButton.Label.Text = Say(conf.Price);
        _label.SetActive(conf.Sale > 0);
        _labelText.Text = conf.Sale > 0 ? Say($"{conf.Sale}") : "";
        SpecialOfferDataManager.Instance.AddListener(this);
        SpecialOfferDataManager.Instance.Reload();
        // Needs _conf, which is set at the top of Enter, since the goods are looked up there.
        UpdateRewardFields();
        _buyButton.AddListener(() => ShopHandler.DoBuyGoods(_conf.ID));
    }

    public override void Exit()
    {
        // Ends the ticks for this cell; still on the list, it would keep writing the time after
        // leaving the shop.
        SpecialOfferDataManager.Instance.RemoveListener(this);
        _buyButton.RemoveAllListeners();
    }

    public void UpdateRewardFields()
    {
        // The no-ads cell shows just its icon, as its amount was left blank when it was built.
        _removeAdsField.SetActive(GetRewardInfoByType(PropsType.NoAds) is not null);
        var coins = GetRewardInfoByType(PropsType.Coin);
        _coinField.SetActive(coins is not null);
        _coinField.Amount.Text = coins is { } row ? Count(row.Count) : "";
        // Closes the gap a hidden cell leaves, so it comes after both cells have been switched.
        Layout.Rebuild((RectTransform)_coinField.Transform.Parent!);
    }

    /// <summary>
    /// Takes the first match, so a row that lists coins twice shows the first amount.
    /// </summary>
    public ConfigIdCount? GetRewardInfoByType(PropsType type) => _conf.Goods.FirstOrDefault(item => item.Id == (int)type);

    public void OnSpecialOfferStateChange(int type, long remainSec)
    {
    }

    public void OnSpecialOfferTick(int type, long remainSec) => _timeText.Text = ShopBundleItem.FormatTime(remainSec);
}
