/*
 * Shows one kind of special offer and closes when that offer is taken or no longer the one
 * running. A derived page names its offer type and page type and puts the row's goods on its icons
 * through SetupIcon, which also notes where coins and lives are to fly from. The buy button only
 * asks ShopDataManager for the row; the page learns of the grant by message, in OnOfferGranted.
 * The offer manager supplies the ticks for the time text and the changes of offer. Every way of
 * closing goes through Close.
 */
using System.Collections;
using PileClear.Content.Tables.Kinds;
using PileClear.Content.Tables.Reading;
using PileClear.Content.Tables.Rows;
using PileClear.Game.Analytics.Events;
using PileClear.Game.Analytics.SceneTags;
using PileClear.Game.Economy.Shop;
using PileClear.Game.Foundation.Bus;
using PileClear.Game.Economy.Wallet;
using PileClear.Game.Foundation.Dates;
using PileClear.Game.UI.Effects.Flights;

namespace PileClear.Game.Economy.SpecialOffer.Pages;

/// <summary>A page of the running special offer: its goods, its time left, and the button that takes it.</summary>
public abstract class AbsSpecialOfferPage<TView> : GamePage<TView>, ISpecialOfferListener where TView : SpecialOfferUI
{
    private const int FlightOrder = 3002;

    /// <summary>
    /// Asked of the derived page once, in Init, and used from then on to find the row and to
    /// recognise a change of offer.
    /// </summary>
    private int _specialOfferType;
    /// <summary>
    /// Where the coin and buff icons stood when SetupIcon filled them; OnOfferGranted starts the
    /// flights there.
    /// </summary>
    private Vector3 _coinPosition;
    private Vector3 _bufPosition;

    protected abstract SceneTag Tag { get; }

    public override void Init()
    {
        base.Init();
        _specialOfferType = GetSpecialOfferType();
        BindOnce(View.BuyBtnBtn, OnBuyClick);
        BindOnce(View.CloseButtonBtn, OnCloseClick);
    }

    public override void Prepare(object?[] args)
    {
        base.Prepare(args);
        DevAnalyze.SetProSceneTag(Tag);
        // Without a row the goods and price are not filled and no showing is reported, but the
        // other texts are set all the same.
        if (GetShopConfig() is { } row)
        {
            Fill(row);
            View.PriceTextText.Text = Say(row.Price);
            // The casts apply before the multiplication, which turns seconds into milliseconds:
            // 3600 is reported as 3600000.
            AnlSpecialOffer.Show(row.ID, (int)(uint)SpecialOfferDataManager.Instance.CurrentRemainTime * 1000);
        }

        View.TipTextText.Text = Say("300");
        View.TitleTextText.Text = Say("80");
        View.TimeTextText.Text = TimeTextUtil.CastSpecialPackText(SpecialOfferDataManager.Instance.CurrentRemainTime);
        // The reload waits a frame, so a change of offer that it brings up comes after the page
        // has been filled.
        StartRoutine(ReloadNextFrame());
    }

    public override void AddEvent()
    {
        SpecialOfferDataManager.Instance.AddListener(this);
        Messager.Add<ShopReason, int>(MessageCmd.OnShopBuySuccess, OnOfferGranted);
    }

    public override void RemoveEvent()
    {
        SpecialOfferDataManager.Instance.RemoveListener(this);
        Messager.Remove<ShopReason, int>(MessageCmd.OnShopBuySuccess, OnOfferGranted);
    }

    public override void Clear()
    {
        base.Clear();
        // Drops a reload or close still waiting for its frame, so that it cannot act after the
        // page is cleared.
        StopAllRoutines();
    }

    public abstract int GetSpecialOfferType();

    public ConfShop? GetShopConfig() => SpecialOfferDef.GetOfferConfig(_specialOfferType);

    public void OnSpecialOfferStateChange(int type, long remainSec)
    {
        // Another kind, or none, means this page's offer is over. The page closes a frame later,
        // not from inside the manager's call to its listeners.
        if (type != _specialOfferType)
        {
            StartRoutine(CloseNextFrame());
        }
    }

    public void OnSpecialOfferTick(int type, long remainSec) => UpdateTimeText(TimeTextUtil.CastSpecialPackText(remainSec));

    public virtual void UpdateTimeText(string timeStr) => View.TimeTextText.Text = timeStr;

    /// <summary>The page's own type in the page table.</summary>
    public abstract UIType GetUIType();

    /// <summary>Takes the offer's row: it is granted at once when it can still be taken.</summary>
    public void DoBuy()
    {
        // Does nothing when the offer has no row. The page stays open here and closes once the
        // grant is announced.
        if (GetShopConfig() is { } row)
        {
            ShopDataManager.Instance.Buy(row.ID);
        }
    }

    protected abstract void Fill(ConfShop row);

    /// <summary>Puts one good on an icon: its picture, and its amount where the icon tells one.</summary>
    protected void SetupIcon(OfferIcon icon, ConfigIdCount item)
    {
        // An id without a row counts as None and takes the last case below: the gift picture and
        // the plain count.
        var type = ConfPropsItem.Get(item.Id)?.Type ?? PropsType.None;
        // Buff amounts are seconds cut to whole hours, so 7200 reads "2h" and 5400 reads "1h". The
        // removal of ads has no amount.
        var (sprite, text) = type switch
        {
            PropsType.Coin => ("icon_coins", $"x{item.Count}"),
            PropsType.Magnet => ("icon_booster_magnet", $"x{item.Count}"),
            PropsType.Clock => ("icon_booster_clock", $"x{item.Count}"),
            PropsType.Buff => ("icon_heart_2", $"{item.Count / 3600}h"),
            PropsType.NoAds => ("icon_noads", ""),
            _ => (ConfPropsItem.Get(item.Id)?.Icon ?? "icon_gift", $"x{item.Count}"),
        };
        icon.IconImg.Sprite = SpriteLibrary.Get(sprite);
        icon.IconText.Text = text;
        // With two goods of the same kind, the position of the one set up last is kept.
        if (type == PropsType.Coin)
        {
            _coinPosition = icon.IconImg.Transform.Position;
        }
        else if (type == PropsType.Buff)
        {
            _bufPosition = icon.IconImg.Transform.Position;
        }
    }

    private IEnumerator ReloadNextFrame()
    {
        yield return null;
        SpecialOfferDataManager.Instance.Reload();
    }

    private IEnumerator CloseNextFrame()
    {
        yield return null;
        Close();
    }

    private void OnBuyClick()
    {
        AnlSpecialOffer.ClickClaim();
        DoBuy();
    }

    private void OnCloseClick()
    {
        AnlSpecialOffer.ClickClose();
        Close();
    }

    private void OnOfferGranted(ShopReason reason, int id)
    {
        // Grants of other rows reach this handler too, as do free and ad grants; only a paid grant
        // of this offer's own row goes on.
        if (reason != ShopReason.PaidSuccess || GetShopConfig() is not { } row || id != row.ID)
        {
            return;
        }

        // Over the main screen the shop list's confirmation flies the goods; elsewhere the page does.
        if (!UIManager.Instance.IsOpen(UIType.MainUI))
        {
            var wallet = UserWalletDataManager.Instance;
            // The pattern tests the sum and names it at once, so a bundle without coins starts no
            // flight; the buff time below works the same way.
            if (wallet.CalculateCoinCountInPackage(row.Goods) is > 0 and var coins)
            {
                CoinEffectManager.Instance.PlayCoinAnim(coins, [_coinPosition, CoinEffectManager.Instance.EndPos], FlightOrder);
            }

            if (wallet.CalculateBuffCountInPackage(row.Goods) is > 0 and var seconds)
            {
                HPLifeEffectManager.Instance.PlayHPLifeAnim(true, seconds, [_bufPosition, HPLifeEffectManager.Instance.EndPos], FlightOrder);
            }
        }

        Close();
    }

    /// <summary>
    /// A grant and a change of offer can both ask to close. The check lets only the first through,
    /// so the page's scene tag is taken back once.
    /// </summary>
    private void Close()
    {
        if (IsOpening && !IsClosing)
        {
            UIManager.Instance.ClosePage(GetUIType());
            DevAnalyze.BackToLastSceneTag();
        }
    }
}

/// <summary>The coin bundle offer's page.</summary>
public sealed class SpecialOfferBundlePage : AbsSpecialOfferPage<SpecialOfferBundleUI>
{
    private const int FirstGood = 0;
    private const int SixthGood = 5;
    private const int ThirdGood = 2;

    protected override SceneTag Tag => SceneTag.SpecialOfferBundle;

    public override int GetSpecialOfferType() => SpecialOfferDef.TypeBundle;

    public override UIType GetUIType() => UIType.SpecialOfferBundle;

    /// <summary>
    /// Puts the first, sixth and third goods on the three icons in that order, so the row needs at
    /// least six goods.
    /// </summary>
    protected override void Fill(ConfShop row)
    {
        SetupIcon(View.Icon0, row.Goods[FirstGood]);
        SetupIcon(View.Icon1, row.Goods[SixthGood]);
        SetupIcon(View.Icon2, row.Goods[ThirdGood]);
        // Replaces the text SetupIcon has just set, so this icon shows a plain count whatever the
        // good's kind.
        View.Icon2.IconText.Text = $"x{row.Goods[ThirdGood].Count}";
    }
}

/// <summary>The no-ads offer's page.</summary>
public sealed class SpecialOfferAdsPage : AbsSpecialOfferPage<SpecialOfferAdsUI>
{
    protected override SceneTag Tag => SceneTag.SpecialOfferVideo;

    public override int GetSpecialOfferType() => SpecialOfferDef.TypeNoAds;

    public override UIType GetUIType() => UIType.SpecialOfferAds;

    /// <summary>
    /// Needs at least two goods. They fill the left and middle icons, while the right one is a plus
    /// sign without an amount and stands for no single good.
    /// </summary>
    protected override void Fill(ConfShop row)
    {
        SetupIcon(View.Left, row.Goods[0]);
        SetupIcon(View.Mid, row.Goods[1]);
        View.Right.IconImg.Sprite = SpriteLibrary.Get("glyph_plus");
        View.Right.IconText.Text = "";
    }
}
