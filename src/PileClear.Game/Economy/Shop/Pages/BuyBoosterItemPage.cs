/*
 * Sells a fixed number of one booster for coins while the level behind it stands still. Prepare
 * shows the booster, notes whether input was on and whether the level was paused, then stops both;
 * Clear puts back what was noted. A buy click either charges the wallet and grants the boosters in
 * one wallet transaction, or, when coins are short, opens the shop with a reason that names the
 * booster. The scene tag set in Prepare is taken back in Clear, so that happens whichever button
 * closes the page.
 */
using PileClear.Content.Tables.Kinds;
using PileClear.Game.Analytics.Events;
using PileClear.Game.Analytics.SceneTags;
using PileClear.Game.Economy.Wallet;
using PileClear.Game.Level.Props;
using PileClear.Game.Level.State;
using PileClear.Game.World.Zone;

namespace PileClear.Game.Economy.Shop.Pages;

/// <summary>Sells three of one booster for coins, or sends the player to the shop. Argument: the booster.</summary>
public sealed class BuyBoosterItemPage : GamePage<BuyBoosterItemUI>
{
    public const int BuyItemCount = 3;

    private PropsType _itemType;
    /// <summary>
    /// Whether Prepare found a world; Clear restores input and pause only then.
    /// </summary>
    private bool _inWorld;
    private bool _wasPaused;
    private bool _inputWasOn;
    /// <summary>
    /// Set while this page's scene tag stands, so that it is taken back once per Prepare.
    /// </summary>
    private bool _tagPushed;

    public override void Init()
    {
        base.Init();
        BindOnce(View.CloseBtn, OnCloseClick);
        BindOnce(View.BuyBtn, OnBuyClick);
    }

    public override void Prepare(object?[] args)
    {
        base.Prepare(args);
        DevAnalyze.SetProSceneTag(SceneTag.BuyBooster);
        _tagPushed = true;
        // The array needs at least one element; a null or an argument of another type shows the
        // magnet.
        _itemType = args[0] as PropsType? ?? PropsType.Magnet;
        SetupUI();

        // The level may already stand still behind a pause dialog; closing must leave it as it was found.
        _inWorld = WorldManager.Instance.CurrentWorldType != WorldManager.GameType.None;
        // Has to be read before SetPaused below, or Clear would restore the page's own pause and
        // leave the level stopped.
        _wasPaused = LevelWorldDataManager.Instance.UIIsPaused;
        if (_inWorld && WorldManager.Instance.World is { } world)
        {
            // Read before input is switched off, for the same reason as the pause.
            _inputWasOn = world.IsInputEnabled;
            world.SetUserInputEnable(false);
            LevelWorldDataManager.Instance.SetPaused(true, true);
        }

        AnlDlgBuyProp.Show(_itemType);
    }

    public override void Clear()
    {
        base.Clear();
        if (_inWorld && WorldManager.Instance.World is { } world)
        {
            world.SetUserInputEnable(_inputWasOn);
            LevelWorldDataManager.Instance.SetPaused(_wasPaused, true);
        }

        // A further Clear without a Prepare then leaves the world's input and pause alone.
        _inWorld = false;
        PopTag();
    }

    public void SetupUI()
    {
        // A booster without a row still gets a picture by its kind, with the title and subtitle
        // left empty.
        var row = UserWalletDataManager.Instance.GetConfig(_itemType);
        View.BoosterIcon.Sprite = SpriteLibrary.Get(row?.Icon ?? Goods.IconOf(_itemType));
        View.TitleText.Text = row is null ? "" : Say(row.Lang);
        View.SubTitleText.Text = row is null ? "" : Say(row.Doc);
        View.PriceText.Text = $"{GameItemTypeEx.GetItemCoinPrice(_itemType, BuyItemCount)}";
        View.CountText.Text = $"x {BuyItemCount}";
    }

    private void OnBuyClick()
    {
        // Worked out by the same call as the price on the button, for the same count, so the
        // charge matches what is shown. Having exactly the price is enough.
        var price = GameItemTypeEx.GetItemCoinPrice(_itemType, BuyItemCount);
        if (UserWalletDataManager.Instance.GetCoinsCount() < price)
        {
            CoinNotValid();
            AnlDlgBuyProp.ClickProp(_itemType, false);
            return;
        }

        var source = _itemType == PropsType.Magnet ? "magnet" : "clock";
        // Coins and boosters change inside one transaction, so the charge is not saved apart from
        // what it paid for.
        UserWalletDataManager.Instance.Transact(() =>
        {
            UserWalletDataManager.Instance.TryConsumeCoin(price, source, notifyChange: true, sound: true);
            BuySuccess();
        });
        AnlDlgBuyProp.ClickProp(_itemType, true);
    }

    private void BuySuccess()
    {
        // The page is closed before the boosters are added, still inside the transaction.
        ClosePage();
        UserWalletDataManager.Instance.AddGameItemCountFromBuy(_itemType, BuyItemCount, notifyChange: true);
    }

    private void CoinNotValid()
    {
        // Only these four boosters have a reason to open the shop with; for another kind the click
        // opens nothing. This page is not closed here.
        ShopFromType? from = _itemType switch
        {
            PropsType.Hint => ShopFromType.exchange_hint,
            PropsType.Freeze => ShopFromType.exchange_frozen,
            PropsType.Magnet => ShopFromType.exchange_magnet,
            PropsType.Clock => ShopFromType.exchange_clock,
            _ => null,
        };
        if (from is { } reason)
        {
            UIManager.Instance.OpenPage(UIType.Shop, reason);
        }
    }

    private void OnCloseClick()
    {
        ClosePage();
        AnlDlgBuyProp.Close(_itemType);
    }

    private void PopTag()
    {
        if (_tagPushed)
        {
            _tagPushed = false;
            DevAnalyze.BackToLastSceneTag();
        }
    }
}
