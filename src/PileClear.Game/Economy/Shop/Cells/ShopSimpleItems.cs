/*
 * Three kinds of shop cell that differ in what they show and in what their button does. Each
 * builds its fixed layout once in the constructor, and Enter then fills it from a row and adds the
 * button's listener. Exit takes the listener off again, so the same cell can be entered later for
 * another row. Coin packs and the removal of advertisements go to ShopHandler to be bought, while
 * the pass cell opens the pass's purchase page instead.
 */
using PileClear.Content.Tables.Rows;
using PileClear.Game.Economy.Pass;

namespace PileClear.Game.Economy.Shop.Cells;

/// <summary>A pack of coins.</summary>
public sealed class ShopCoinItem : ShopItemAbstract
{
    private readonly Label _describeText = CellText(72);
    private readonly Label _priceText;
    private readonly ToneButton _button;

    public ShopCoinItem() : base(Tone.Neutral)
    {
        // The price has no label of its own: it is the text of the button, kept in _priceText so
        // that Enter can set it.
        _button = TextButton(Tone.Go, width: 260, height: 136);
        _priceText = _button.Label;
        this.With(_describeText.Sized(360, 100).Pinned(Anchor.Left, 460, 0).Directed(),
            _button.Pinned(Anchor.Right, -160, 0).Directed());
    }

    public override void Enter(ConfShop conf)
    {
        _conf = conf;
        // A row with an empty icon name falls back to the picture of this kind of cell.
        IconImage.Sprite = SpriteLibrary.Get(conf.Icon == "" ? "shop_coins_small" : conf.Icon);
        // Shows the first good only, so the row must have at least one; a count of 500 reads "x
        // 500".
        _describeText.Text = Count(conf.Goods[0].Count);
        _priceText.Text = Say(conf.Price);
        // Enter adds a listener and does not replace one, so each Enter needs its Exit first;
        // without it one click would buy twice. The row's id is read from _conf at the click, not
        // when the listener is added.
        _button.AddListener(() => ShopHandler.DoBuyGoods(_conf.ID));
    }

    public override void OnBuySuccess(ConfShop conf)
    {
        // The list tells its cells of every grant, so the cell compares ids and only the pack just
        // bought flies its coins.
        if (conf.ID == _conf.ID)
        {
            PlayCoinFlight(conf);
        }
    }

    public override void Exit() => _button.RemoveAllListeners();
}

/// <summary>The removal of advertisements.</summary>
public sealed class ShopNoAdItem : ShopItemAbstract
{
    private readonly Label _nameText = CellText(64);
    private readonly Label _describeText = Note(lines: 2).Leading();
    private readonly ToneButton _buyButton = TextButton(Tone.Go, width: 260, height: 136);

    public ShopNoAdItem() : base(Tone.Danger) => this.With(
        Column(4, _nameText.Sized(380, 80), _describeText.Tinted(Color.White).Sized(380, 90)).Pinned(Anchor.Left, 470, 0).Directed(),
        _buyButton.Pinned(Anchor.Right, -160, 0).Directed());

    public override void Enter(ConfShop conf)
    {
        _conf = conf;
        IconImage.Sprite = SpriteLibrary.Get(conf.Icon == "" ? "shop_noads" : conf.Icon);
        _nameText.Text = Say("91");
        _describeText.Text = Say("1023");
        _buyButton.Label.Text = Say(conf.Price);
        _buyButton.AddListener(() => ShopHandler.DoBuyGoods(_conf.ID));
    }

    public override void Exit() => _buyButton.RemoveAllListeners();
}

/// <summary>The gold season pass, which opens its own page.</summary>
public sealed class ShopPassItem : ShopItemAbstract
{
    private readonly Label _titleText = CellText(64);
    private readonly Label _priceText = Note(lines: 2).Leading();
    private readonly ToneButton _activateBtn = TextButton(Tone.Reward, width: 260, height: 136);

    public ShopPassItem() : base(Tone.Reward) => this.With(
        Column(4, _titleText.Sized(380, 80), _priceText.Tinted(Color.White).Sized(380, 90)).Pinned(Anchor.Left, 470, 0).Directed(),
        _activateBtn.Pinned(Anchor.Right, -160, 0).Directed());

    public Label ActivateText => _activateBtn.Label;

    public override void Enter(ConfShop conf)
    {
        _conf = conf;
        IconImage.Sprite = SpriteLibrary.Get(conf.Icon == "" ? "shop_pass" : conf.Icon);
        _titleText.Text = Say("328");
        _priceText.Text = Say("6023");
        ActivateText.Text = Say("329");
        // Nothing is bought here: the click opens the gold pass's page and passes "shop" as its
        // argument.
        _activateBtn.AddListener(() => PassDataHandler.OpenPurchaseGoldPage("shop"));
    }

    public override void Exit() => _activateBtn.RemoveAllListeners();
}
