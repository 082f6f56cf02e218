/*
 * Runs the shop row with the free goods. ShopDataManager decides whether they can be claimed: if
 * so the button shows its word and a badge, if not it is locked and counts down to
 * NextFreeDateTime. A tick asks again, so the button opens by itself when the time comes. A claim
 * goes through ShopHandler like any purchase, and OnBuySuccess redraws the cell.
 */
using PileClear.Content.Tables.Rows;

namespace PileClear.Game.Economy.Shop.Cells;

/// <summary>The free goods, back every six hours, with the time until then.</summary>
public sealed class ShopFreeItem : ShopItemAbstract
{
    private static readonly Color TextColorNormal = Color.White;
    private static readonly Color TextColorGray = Color.Hex(0xd5dbee);

    private readonly Label _describeText = CellText(64);
    private readonly Label _countText = CellText(52);
    private readonly ToneButton _button = TextButton(Tone.Go, width: 260, height: 136);
    private readonly Badge _budget = new("!");

    public ShopFreeItem() : base(Tone.Go) => this.With(
        Column(0, _describeText.Sized(360, 80), _countText.Sized(360, 70)).Pinned(Anchor.Left, 460, 0).Directed(),
        _button.Pinned(Anchor.Right, -160, 0).Directed().With(_budget.Pinned(Anchor.TopRight, 6, 6)));

    public Label TimeText => _button.Label;

    public override void Enter(ConfShop conf)
    {
        _conf = conf;
        IconImage.Sprite = SpriteLibrary.Get(conf.Icon == "" ? "shop_free" : conf.Icon);
        _describeText.Text = Say("36");
        _countText.Text = Count(conf.Goods[0].Count);
        // Drawn here as well as in the tick, so a reused cell does not show its former row until
        // the tick comes.
        UpdateButtonText();
        UpdateBudget();
        TickEverySecond(1, () =>
        {
            UpdateButtonText();
            UpdateBudget();
        });
        _button.AddListener(OnClaimClick);
    }

    public override void OnBuySuccess(ConfShop conf)
    {
        // Purchases of other rows are ignored, so coins fly just from the row that was claimed.
        if (conf.ID == _conf.ID)
        {
            PlayCoinFlight(conf);
            UpdateBudget();
            UpdateButtonText();
        }
    }

    public override void Exit()
    {
        // Without this the tick would go on redrawing a cell that has left the list.
        StopTicking();
        _button.RemoveAllListeners();
    }

    /// <summary>"5:59:5": whole hours, minutes and seconds, with no leading zeros.</summary>
    public static string FormatTime(TimeSpan span) =>
        $"{span.Days * 24 + span.Hours}:{span.Minutes}:{span.Seconds}";

    private void UpdateButtonText()
    {
        var shop = ShopDataManager.Instance;
        var canBuy = shop.IsCanBuy(_conf.ID);
        // Days are folded into the hours: a wait of 1 day, 2 hours, 3 minutes and 4 seconds reads
        // "26:3:4".
        TimeText.Text = canBuy ? Say(_conf.Price) : FormatTime(shop.NextFreeDateTime - Clock.Now);
        _button.Interactable = canBuy;
        _button.Tone = canBuy ? Tone.Go : Tone.Locked;
        TimeText.Tinted(canBuy ? TextColorNormal : TextColorGray);
    }

    private void UpdateBudget() => _budget.SetActive(ShopDataManager.Instance.IsCanBuy(_conf.ID));

    private void OnClaimClick() => ShopHandler.DoBuyGoods(_conf.ID);
}
