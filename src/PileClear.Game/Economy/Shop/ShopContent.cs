/*
 * Keeps the shop's visible cells in step with the rows that can be shown. RefreshItems empties the
 * list into pools kept by cell type, then takes or makes a cell for each available row and enters
 * it. Prepare, a grant and a change of the special offer all lead there. The host calls Init for
 * the title, Prepare on each showing, and AddEvent and RemoveEvent as a pair. Where a rebuild must
 * not disturb the ad cell, its state is saved before and put back after.
 */
using PileClear.Content.Tables.Kinds;
using PileClear.Content.Tables.Rows;
using PileClear.Game.Analytics.Events;
using PileClear.Game.Economy.Pass;
using PileClear.Game.Economy.Shop.Cells;
using PileClear.Game.Economy.SpecialOffer;
using PileClear.Game.Economy.Wallet;
using PileClear.Game.Foundation.Bus;

namespace PileClear.Game.Economy.Shop;

/// <summary>
/// The shop's list: a title, the coin counter and a cell for every row that can be shown now, in the rows' order.
/// It rebuilds when prepared, when the special offer comes or goes, and after every grant. The shop tab and the
/// shop page both host it.
/// </summary>
public sealed class ShopContent : Widget, ISpecialOfferListener
{
    private const float Spacing = 24;

    /// <summary>
    /// Cells not in use, by their exact type. A cell is either here or in _shopItems, not in both.
    /// </summary>
    private readonly Dictionary<Type, Stack<ShopItemAbstract>> _caches = [];
    private readonly List<ShopItemAbstract> _shopItems = [];
    private readonly ColumnLayout _column = new() { Spacing = Spacing };
    private readonly ScrollView _list = new(ScrollDirection.Down);

    /// <param name="header">
    /// Whether the list wears its own title ribbon and coin counter: the shop page does, while the shop tab sits under
    /// the main page's title band, which has both.
    /// </param>
    public ShopContent(float width, float height, bool header = true)
    {
        TitleText = Title();
        CoinView = new Counter("icon_coin", 320, 84);
        // Hangs one spacing below the top of the scrolled content; RefreshItems counts that gap in
        // the content's height.
        _column.Pivoted(Anchor.Top).Pinned(Anchor.Top, 0, -Spacing).Sized(ShopItemAbstract.Width, 0);
        // The width stays that of a cell, while the height follows the cells in the column.
        _column.Owner.Add(new ContentFitter { FitWidth = false, FitHeight = true });
        _column.Transform.SetParent(_list.Content);
        this.Sized(width, height).With(_list.Stretched(0, header ? 330 : 0, 0, 0));
        // Without a header the title and counter exist but are not attached, so Init and
        // ResetCount can write to them either way.
        if (header)
        {
            this.With(Ribbon(TitleText, Tone.Reward, 700).Pinned(Anchor.Top, 0, -110), CoinView.Pinned(Anchor.Top, 0, -260));
        }
    }

    public Label TitleText { get; }
    public Counter CoinView { get; }
    public IReadOnlyList<ShopItemAbstract> Items => _shopItems;
    public ScrollView List => _list;

    public void Init() => TitleText.Text = Say("304");

    public void Prepare(object?[] args)
    {
        SpecialOfferDataManager.Instance.Reload();
        ResetCount();
        RefreshItems();
        // Reports the opening only when the first argument is a reason. This comes after
        // RefreshItems because the ad cells it tells must already be in the list.
        if (args is [ShopFromType from, ..])
        {
            AnlShop.Show(ReportedText(from));
            OnPageShowFrom($"{from}");
        }

        _list.Offset = 0;
    }

    public void Clear() => ClearItems();

    /// <summary>
    /// Each subscription here has its counterpart in RemoveEvent; one left behind would keep
    /// rebuilding a list that is no longer shown.
    /// </summary>
    public void AddEvent()
    {
        Messager.Add<ShopReason, int>(MessageCmd.OnShopBuySuccess, OnShopBuySuccess);
        Messager.Add<ShopReason, int>(MessageCmd.OnShopBuyFail, OnShopBuyFail);
        Messager.Add(MessageCmd.OnUserCoinsChanged, ResetCount);
        SpecialOfferDataManager.Instance.AddListener(this);
    }

    public void RemoveEvent()
    {
        Messager.Remove<ShopReason, int>(MessageCmd.OnShopBuySuccess, OnShopBuySuccess);
        Messager.Remove<ShopReason, int>(MessageCmd.OnShopBuyFail, OnShopBuyFail);
        Messager.Remove(MessageCmd.OnUserCoinsChanged, ResetCount);
        SpecialOfferDataManager.Instance.RemoveListener(this);
    }

    /// <summary>"magnet", "clock", "ice", "hint"; every other reason reports "revive".</summary>
    public static string ReportedText(ShopFromType from) => from switch
    {
        ShopFromType.exchange_magnet => "magnet",
        ShopFromType.exchange_clock => "clock",
        ShopFromType.exchange_frozen => "ice",
        ShopFromType.exchange_hint => "hint",
        _ => "revive",
    };

    public void RefreshItems()
    {
        ClearItems();
        foreach (var row in ShopDataManager.Instance.GetConfigs())
        {
            // Level offers are left out even when they are available.
            if (row.Type != GoodsType.LevelOffer && ShopDataManager.Instance.IsAvailable(row.ID))
            {
                CreateItem(row);
            }
        }

        // The column's height is only right after this rebuild, and the next line reads it.
        Layout.Rebuild(_column.Rect);
        // Adds one spacing above the column and one below: a column 756 high gives a content
        // height of 804.
        _list.Content.SizeDelta = _list.Content.SizeDelta with { Y = _column.Rect.Height + 2 * Spacing };
    }

    public void CreateItem(ConfShop conf)
    {
        // A row of kind None, or one for which no cell is chosen, is skipped without leaving a
        // gap.
        if (conf.Type == GoodsType.None || CreateItemFromCache(conf) is not { } cell)
        {
            return;
        }

        // Switched on before Enter, so that a cell calling TickEverySecond there gets its tick
        // started with the delay it asked for.
        cell.Owner.SetActive(true);
        cell.Transform.SetParent(_column.Transform);
        // A pooled cell stays a child of the column at its old place. Moving it to the end keeps
        // the cells in the order of the rows.
        cell.Transform.SetAsLastSibling();
        cell.Enter(conf);
        _shopItems.Add(cell);
    }

    /// <summary>
    /// Chooses the cell by the row's kind; null means that the row is not shown. The guarded
    /// time-limited case has to stand before the plain one, or offers with the removal of ads would
    /// get the ordinary cell. A pass row gets a cell only while the pass is enabled and can be
    /// bought as gold.
    /// </summary>
    public ShopItemAbstract? CreateItemFromCache(ConfShop conf) => conf.Type switch
    {
        GoodsType.Free => Pop(CreateFreeItem),
        GoodsType.Ad => Pop(CreateAdItem),
        GoodsType.Coin => Pop(CreateCoinItem),
        GoodsType.Gift => Pop(CreateBundleItem),
        GoodsType.NoAds => Pop(CreateNoAdItem),
        GoodsType.TimeLimit when IsContainProp(conf, PropsType.NoAds) => Pop(CreateAdSpecialBundleItem),
        GoodsType.TimeLimit => Pop(CreateSpecialBundleItem),
        GoodsType.Pass when PassDataManager.Instance.PassIsEnable() && PassDataManager.Instance.IsCanByGold() =>
            Pop(CreatePassItem),
        _ => null,
    };

    // The caches' makers, one for each kind of cell.
    public static ShopFreeItem CreateFreeItem() => new();

    public static ShopAdItem CreateAdItem() => new();

    public static ShopCoinItem CreateCoinItem() => new();

    public static ShopBundleItem CreateBundleItem() => new();

    public static ShopNoAdItem CreateNoAdItem() => new();

    public static ShopSpecialBundleItem CreateSpecialBundleItem() => new();

    public static ShopAdSpecialBundleItem CreateAdSpecialBundleItem() => new();

    public static ShopPassItem CreatePassItem() => new();

    public void ClearItems()
    {
        foreach (var cell in _shopItems)
        {
            // Exit comes before pooling, so that a cell waiting in the pool has already let go of
            // its row.
            cell.Exit();
            PushItemToCache(cell);
        }

        _shopItems.Clear();
    }

    public void PushItemToCache(ShopItemAbstract item)
    {
        // Only switched off, not taken out of the column.
        item.Owner.SetActive(false);
        CacheOf(item.GetType()).Push(item);
    }

    /// <summary>
    /// A good's id is compared with the number of the enum value, so the two must stay aligned.
    /// </summary>
    public static bool IsContainProp(ConfShop conf, PropsType type) => conf.Goods.Any(item => item.Id == (int)type);

    /// <summary>
    /// Tells the cells first and rebuilds afterwards, because the rebuild exits them and a coin
    /// flight starts from its cell's picture. An id without a row changes nothing.
    /// </summary>
    public void OnShopBuySuccess(ShopReason reason, int id)
    {
        if (ConfShop.Get(id) is not { } row)
        {
            return;
        }

        // Walks a copy, so a cell that causes a rebuild while it is told does not break the loop.
        foreach (var cell in _shopItems.ToArray())
        {
            cell.OnBuySuccess(row);
        }

        switch (row.Type)
        {
            case GoodsType.NoAds:
                // A false flag holds the dialog back for one grant only: it is set to true again
                // right after, whether or not the dialog was shown.
                if (UserWalletDataManager.ShowNoAdUI)
                {
                    UIManager.Instance.OpenPage(UIType.RewardConfirmDialog, row.Goods.ToList(), row.ID);
                }

                UserWalletDataManager.ShowNoAdUI = true;
                KeepingAdCell(RefreshItems);
                break;
            case GoodsType.Gift or GoodsType.TimeLimit:
                UIManager.Instance.OpenPage(UIType.RewardConfirmDialog, row.Goods.ToList(), row.ID);
                KeepingAdCell(RefreshItems);
                break;
            case GoodsType.Ad:
                // The one grant that rebuilds without keeping the ad cell's state, so that the
                // cell starts afresh from Enter.
                RefreshItems();
                break;
            default:
                KeepingAdCell(RefreshItems);
                break;
        }
    }

    /// <summary>A row that was not taken (a video closed early) leaves the list as it is, its cells included.</summary>
    public void OnShopBuyFail(ShopReason reason, int id)
    {
    }

    public void OnSpecialOfferStateChange(int type, long remainSec) => KeepingAdCell(RefreshItems);

    public void OnSpecialOfferTick(int type, long remainSec)
    {
    }

    public void OnPageShowFrom(string from)
    {
        foreach (var cell in _shopItems.OfType<ShopAdItem>())
        {
            cell.OnPageShowFrom();
        }
    }

    /// <summary>
    /// Gives the default state when no ad cell is shown.
    /// </summary>
    public ShopAdItem.SaveStat SaveAdItemInstanceStat() =>
        _shopItems.OfType<ShopAdItem>().FirstOrDefault()?.GetInstanceState() ?? default;

    public void RestoreAdItemInstanceStat(ShopAdItem.SaveStat stat) =>
        _shopItems.OfType<ShopAdItem>().FirstOrDefault()?.RestoreInstanceState(stat);

    private void ResetCount() => CoinView.Label.Text = $"{UserWalletDataManager.Instance.GetLastCoinsCount():N0}";

    /// <summary>
    /// The rebuild may hand the ad row another cell or enter the same one anew, so the state is
    /// carried over by value. If no ad cell is left afterwards, it is dropped.
    /// </summary>
    private void KeepingAdCell(Action rebuild)
    {
        var stat = SaveAdItemInstanceStat();
        rebuild();
        RestoreAdItemInstanceStat(stat);
    }

    /// <summary>
    /// The cast holds because PushItemToCache files each cell under its runtime type, and each
    /// maker creates exactly the type it declares.
    /// </summary>
    private T Pop<T>(Func<T> create) where T : ShopItemAbstract =>
        CacheOf(typeof(T)).TryPop(out var cell) ? (T)cell : create();

    private Stack<ShopItemAbstract> CacheOf(Type type)
    {
        if (!_caches.TryGetValue(type, out var cache))
        {
            _caches[type] = cache = new Stack<ShopItemAbstract>();
        }

        return cache;
    }
}
